/*
 * Lays out the rank emblem, name and power in a plate that lets the pointer through, then adds the
 * MenuCharacterController that fills them in.
 */
namespace Grovemark.Content.Screens.Progress.HomeWidgets;

/// <summary>The current character's rank, name and power on the home screen. It also keeps that character on the stage.</summary>
public sealed class CharacterNameplate : Plate
{
    public CharacterNameplate()
        : base(Theme.Panel.WithAlpha(0.9f))
    {
        (Size, Padding, IgnoresPointer) = (new Vector2(560, 88), new Insets(96, 0, 32, 0), true);
        // The left padding of 96 set above leaves room for the emblem, which sticks out 24 at the
        // left.
        Children =
        [
            new Panel
            {
                Anchor = Anchor.BottomEdge,
                Floating = true,
                Height = 6,
                Margin = new Insets(24, 0, 24, 4),
            }.SideColored(),
            new RankEmblem(116) { Anchor = Anchor.Left, Floating = true, Offset = new Vector2(-24, 0) }.As(out var rank),
            new Row
            {
                Anchor = Anchor.Fill,
                Spacing = Theme.Gap,
                Children =
                [
                    new Heading(size: 54) { Flex = 1, Align = Anchor.Left }.As(out var name),
                    new IconValue(Icons.Stat.Power, 38).As(out var power),
                ],
            },
        ];
        power.Value.Color = Theme.Main;
        // Comes after the children, whose initializer assigns the labels. The controller gets the
        // bare number labels, not the emblem or the icon row.
        Add(new MenuCharacterController { CharacterName = name, CharacterPower = power.Value, CharacterRank = rank.Number });
    }
}
