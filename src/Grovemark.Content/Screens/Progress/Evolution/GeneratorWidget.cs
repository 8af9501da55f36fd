/*
 * Builds the small card for one currency's generator and binds its parts to an
 * EvolutionGeneratorController. FaceOf gathers the parts that the card has in common with the
 * detail dialog, and GeneratorDialog calls it too, so a change there reaches both. The card gets
 * the dialog's controller as an argument, so the dialog has to be built before the cards.
 */
namespace Grovemark.Content.Screens.Progress.Evolution;

/// <summary>An idle generator in the evolution screen's bottom bar.</summary>
internal static class GeneratorWidget
{
    /// <summary>
    /// Left margin that clears the picture: 108 wide and moved 2 to the left, it ends at 106, which
    /// leaves a gap of 6.
    /// </summary>
    private const float Inset = 112;

    private static readonly ParticleStyle Rising = new()
    {
        Burst = 16,
        Rate = 18,
        Life = 1.2f,
        Speed = 170,
        Cone = (0, 40),
        Area = new(140, 40, 0),
        Size = (40, 10),
        Spin = 120,
    };

    /// <summary>
    /// Goes into every face that FaceOf makes. A generator for another currency needs its own entry
    /// here.
    /// </summary>
    private static readonly Dictionary<CurrencyType, Sprite> Pictures = new()
    {
        [CurrencyType.CREDIT] = Icons.Generator.Credit,
        [CurrencyType.MUTAGEN] = Icons.Generator.Mutagen,
        [CurrencyType.SCAN] = Icons.Generator.Scan,
        [CurrencyType.TIER_POINT] = Icons.Generator.TierPoint,
    };

    public static EvolutionGeneratorController Build(CurrencyType currency, EvolutionGeneratorDetailDialogController detail)
    {
        // The heights are fitted by hand. Padding of 12 leaves 144 of the 168: header 0 to 26, bar
        // 30 to 60, yield row 62 to 92, and the 50-high collect button from 94 down. Making one
        // taller means moving the others.
        var card = new CardButton(Theme.Panel)
        {
            Name = $"{currency} generator",
            Size = new Vector2(336, 168),
            Padding = 12,
            Children =
            [
                new Heading(size: 20)
                {
                    Anchor = Anchor.TopEdge,
                    Height = 26,
                    Margin = Insets.Symmetric(4),
                    Align = Anchor.Left,
                }.As(out var header),
                new Image(null, 108) { Anchor = Anchor.BottomLeft, Offset = new Vector2(-2, 6) }.As(out var picture),
                new ProgressBar(Theme.Text, 30) { Anchor = Anchor.TopEdge, Margin = new Insets(Inset, 30) }.As(out var bar),
                new Row
                {
                    Anchor = Anchor.TopEdge,
                    Height = 30,
                    Margin = new Insets(Inset, 62),
                    Spacing = 4,
                    Children =
                    [
                        new Image(null, 28).As(out var icon),
                        new Caption(size: 20).As(out var yield),
                        new Spacer(),
                        new Image(Icons.Effect.Disc, 24) { Color = Theme.Quiet, Children = [Timer().As(out var timer)] },
                        new Caption(size: 20).As(out var time),
                    ],
                },
                new CollectButton(50) { Anchor = Anchor.BottomEdge, Margin = new Insets(Inset - 8) }.As(out var collect),
                new UiParticles(Rising, Icons.Effect.Spark) { ActiveSelf = false }.As(out var effect),
                new DropSpot().As(out var drops),
            ],
        };
        // The bar serves twice: it is the progress, and its label shows the stored amount.
        var controller = card.Add(new EvolutionGeneratorController
        {
            Type = currency,
            Face = FaceOf(picture, icon, header, bar, collect),
            TimeText = time,
            TimerFill = timer,
            GenerationAmount = yield,
            StoredAmount = bar.Label,
            Progress = bar,
            CurrencyDrop = drops.Origin,
            UpgradeEffect = effect,
            GeneratorDetail = detail,
        });
        card.Clicked += controller.Clicked;
        collect.Button.Clicked += controller.Claim;
        return controller;
    }

    /// <summary>
    /// The picture and the icon have the same type, so swapping them still compiles. Pass the
    /// generator's picture first and the currency's icon second.
    /// </summary>
    public static GeneratorFace FaceOf(Image picture, Image icon, Label header, ProgressBar bar, CollectButton collect) => new()
    {
        Image = picture,
        Pictures = Pictures,
        CurrencyIcon = icon,
        Header = header,
        ProgressFill = bar.Bar,
        ClaimButton = collect,
        ClaimButtonImage = collect.Button.Picture,
        ClaimButtonNotification = collect.Badge,
        ClaimAmount = collect.Reward.Value,
        ClaimIcon = collect.Reward.Icon,
        ClaimHeader = collect.Header,
    };

    /// <summary>
    /// The same disc as its parent, laid over it and filled clockwise, so the quiet parent shows
    /// through as the part not filled.
    /// </summary>
    private static Image Timer() => new(Icons.Effect.Disc) { Anchor = Anchor.Fill, FillMode = FillMode.Clockwise };
}
