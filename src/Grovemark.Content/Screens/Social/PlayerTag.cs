/*
 * Lays out the icon and a column with the name over a details row, and exposes the parts for the
 * owner to fill. The details row starts with the presence lights, so whatever an owner adds comes
 * after them.
 */
namespace Grovemark.Content.Screens.Social;

/// <summary>A player's icon, and beside it their name over their presence.</summary>
public sealed class PlayerTag : Row
{
    public PlayerTag(float iconSize)
    {
        (Anchor, Spacing) = (Anchor.Fill, 12);
        Icon = AddChild(new Image(null, iconSize));
        UserName = new Caption(size: 32) { Align = Anchor.Left, RichText = false };
        Details = new Row { Spacing = Theme.Gap, Align = Anchor.Left };
        AddChild(new Column { Flex = 1, Stretch = true, Spacing = 4, Children = [UserName, Details] });

        var online = Light(Theme.Good, new Caption("Online", 22));
        // Both lights are built into the row, and the presence controller holds the two. The
        // offline caption gets no text here; it is passed on as OfflineTime.
        var offline = Light(Theme.Muted, new Caption(size: 22).As(out var lastSeen));
        Presence = Details.AddChild(new Row { Children = [online, offline] })
            .Add(new PresenceController { Online = online, Offline = offline, OfflineTime = lastSeen });
    }

    public Image Icon { get; }

    public Label UserName { get; }

    public PresenceController Presence { get; }

    /// <summary>The line under the name, to add to.</summary>
    public Row Details { get; }

    private static Row Light(Color color, Label text)
    {
        text.Color = color;
        return new Row { Spacing = 8, Children = [new Panel { Size = new Vector2(16), Radius = 8, Color = color }, text] };
    }
}
