/*
 * Builds the page that presents a newly unlocked character: portrait, name plate, sparks and a
 * button to go on. The widgets hold no character data; name and portrait start empty and are
 * handed to the panel controller, which also gets the parts whose look depends on the character's
 * side. Build only wires the layout to that controller and returns it.
 */
namespace Grovemark.Content.Screens.Progress.Unlocks;

/// <summary>The celebration of a new character.</summary>
public static class UnlockedScreen
{
    public static CharacterUnlockedPanelController Build()
    {
        var page = new MenuPage(showsWorld: true, navigation: false)
        {
            Name = "Unlocked",
            Content =
            [
                new Sunburst(1500) { Offset = new Vector2(0, 130) }.As(out var rays),
                new Image(null, 280) { Offset = new Vector2(-600, 130), Alpha = 0.8f }.Bobbing().As(out var left),
                new Image(null, 280) { Offset = new Vector2(600, 130), Alpha = 0.8f }.Bobbing().As(out var right),
                new Card
                {
                    Size = new Vector2(560),
                    Offset = new Vector2(0, 156),
                    Padding = 6,
                    Glow = 32,
                    Children =
                    [
                        new Well { Anchor = Anchor.Fill, Margin = 8 },
                        new Image { Anchor = Anchor.Fill, Margin = 8 }.As(out var portrait),
                    ],
                }.PoppingIn(0.1f).As(out var frame),
                new Plate
                {
                    Size = new Vector2(800, 136),
                    Offset = new Vector2(0, -180),
                    Bevel = 8,
                    Children = [new Heading(size: 96) { Anchor = Anchor.Fill, Margin = Insets.Symmetric(48) }.As(out var name)],
                }.SlidingIn(x: -300, delay: 0.2f).As(out var banner),
                new Heading("JoinedRoster", 38) { Offset = new Vector2(0, -288) }.As(out var note),
                new UiParticles(
                    RewardMotion.Sparks with { Burst = 70, Rate = 12, Life = 1.8f, Speed = 1900 }, Icons.Effect.Spark),
                new ActionButton("Continue", ButtonStyle.Main, height: 104)
                {
                    Anchor = Anchor.Bottom,
                    Width = 480,
                    Margin = 32,
                }.As(out var next),
            ],
        };
        // Added after the page has its content, so it has to be moved to the first place among its
        // siblings. Left last, it would be drawn over the content.
        var backdrop = page.AddChild(new Backdrop(Theme.Hunter));
        backdrop.SiblingIndex = 0;
        // The two floating images start without a sprite; each is paired here with a hunter and a
        // monster sprite for the controller to choose from. Backdrop, rays, frame and banner go in
        // as one list, so that they take their tint together. A new part that should follow the
        // side's colour belongs in that list.
        var controller = page.Add(new CharacterUnlockedPanelController
        {
            TopBar = page.TopBar,
            CharacterName = name,
            CharacterIcon = portrait,
            Texts = [note.Add(new KorvalenTextColorController { Color = KorvalenColor.FLIP_LIGHT, Manual = true })],
            ImagesToFlip =
            [
                new(left, Icons.Faction.Hunter, Icons.Faction.Monster),
                new(right, Icons.Faction.Hunter, Icons.Faction.Monster),
            ],
            GraphicsToTint = [backdrop, rays, frame, banner],
        });
        // Can be wired only here, since the handler belongs to the controller made from the
        // finished widgets.
        next.Clicked += controller.Continue;
        return controller;
    }
}
