/*
 * Lays out the first result page: a shaded background, the player's portrait, a banner for either
 * outcome, the reason and the win streak bar. Widgets for victory and for defeat are both built up
 * front and exposed separately, and the result panel gets both sets. Unlike the other two pages,
 * this one doesn't start inactive. Later children are drawn over earlier ones, so the order of the
 * calls in the constructor matters.
 */
namespace Grovemark.Content.Screens.Results;

/// <summary>Victory or defeat, why, and the win streak.</summary>
internal sealed class VerdictPage : Widget
{
    /// <summary>
    /// Copies the shared sparks and overrides four values; whatever else the style holds stays as
    /// in RewardMotion.Sparks.
    /// </summary>
    private static readonly ParticleStyle Fireworks = RewardMotion.Sparks with { Burst = 70, Rate = 16, Life = 2, Speed = 2600 };

    public VerdictPage()
    {
        Anchor = Anchor.Fill;
        AddChild(new Panel { Anchor = Anchor.Fill, Color = Theme.Night.WithAlpha(0.6f), EndColor = Theme.Night.WithAlpha(0.2f) });
        // Rays and glow come before the portrait, and sparks and banner after it. Moving one of
        // these calls changes what covers what.
        var rays = AddChild(new Sunburst(1700, Theme.Main.WithAlpha(0.6f)) { Offset = new(0, 240) });
        var glow = AddChild(new Image(Icons.Effect.Glow, 1300) { Offset = new(0, 240), Color = Theme.Main.WithAlpha(0.5f) });
        AddChild(new PortraitFrame { Size = new(480, 448), Offset = new(0, 280) }.SlidingIn(y: -64).As(out var frame));
        var sparks = AddChild(new UiParticles(Fireworks, Icons.Effect.Spark) { Offset = new(0, 40) });
        var banner = AddChild(Banner("Victory", Theme.Main));
        (Portrait, Victory) = (frame.Picture, [rays, glow, sparks, banner]);
        // Takes the same spot as the victory banner, so the two are meant to be shown one at a
        // time.
        Defeat = AddChild(Banner("Defeat", Theme.Danger));
        Reason = AddChild(new Caption(size: 40) { Width = 1400, Offset = new(0, -130) }.SlidingIn(y: -24, delay: 0.2f));
        // Runs last because it adds its card to this page and reads nothing set above.
        Streak = StreakBar();
    }

    /// <summary>The rays lie behind the portrait and the banner before it, so they cannot be one object.</summary>
    public IReadOnlyList<Widget> Victory { get; }

    /// <summary>
    /// A single banner, where victory needs a list: defeat has no rays, glow or sparks.
    /// </summary>
    public Widget Defeat { get; }

    public Image Portrait { get; }

    public Label Reason { get; }

    public WinstreakInfoController Streak { get; }

    /// <summary>
    /// The heading's width of 880 leaves 60 free on either side of the 1000 wide plate.
    /// </summary>
    private static Plate Banner(string key, Color color) => new Plate(color)
    {
        Size = new(1000, 168),
        Offset = new(0, 10),
        Glow = 40,
        Bevel = 10,
        Children = [new Heading(key, 128) { Width = 880 }],
    }.PoppingIn(0.1f);

    /// <summary>
    /// Builds the streak card and attaches its controller. Two bars of the same size lie on top of
    /// each other, the danger-coloured one for a lost streak first and thus behind.
    /// </summary>
    private WinstreakInfoController StreakBar()
    {
        var card = AddChild(new Card
        {
            Offset = new(0, -270),
            Padding = Insets.Symmetric(32, Theme.Gap),
            Children =
            [
                new Row
                {
                    // The label beside the bars has a fixed width, and so do the boxes around the
                    // bars and the gift. The gift's box stays 88 wide although the burst in it
                    // measures 240.
                    Spacing = 24,
                    Children =
                    [
                        new Image(Icons.Streak, 88),
                        new Heading("WinStreak", 36) { Width = 300 },
                        new Widget
                        {
                            Size = new(480, 48),
                            Children =
                            [
                                new ProgressBar(Theme.Danger, 48) { Anchor = Anchor.Fill }.As(out var lost),
                                new ProgressBar(Theme.Main, 48) { Anchor = Anchor.Fill }.As(out var bar),
                            ],
                        },
                        new Widget
                        {
                            Size = new(88, 88),
                            Children =
                            [
                                new Sunburst(240, Theme.Main) { Floating = true }.As(out var shine),
                                new Image(Icons.Gift, 88),
                            ],
                        },
                    ],
                },
            ],
        }.SlidingIn(y: -48, delay: 0.3f));

        // The bar's own track is see-through, so that the lost streak shows behind it.
        bar.Track.Color = bar.Track.Color.WithAlpha(0.4f);
        // WinCount is the label of the front bar. WinParticles gets the burst behind the gift,
        // which is a plain widget and not a particle system.
        return card.Add(new WinstreakInfoController
        {
            WinCount = bar.Label,
            Slider = bar,
            LoseEffectSlider = lost,
            WinParticles = shine,
        });
    }
}
