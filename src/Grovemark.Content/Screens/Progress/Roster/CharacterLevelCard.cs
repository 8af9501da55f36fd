/*
 * Stacks the tier plate, level bar, stat rows and rank bar in one column and exposes them for the
 * page's controller to fill. Display gathers the tier and level widgets, Stats pairs the StatRow
 * factory with the column for its rows, and Rank brings a display of its own. The card writes no
 * character's values itself.
 */
namespace Grovemark.Content.Screens.Progress.Roster;

/// <summary>The card of a character's page that shows its tier, power, level, stats and rank.</summary>
internal sealed class CharacterLevelCard : Card
{
    private readonly Plate _tier = new() { Height = 80, Padding = Insets.Symmetric(28), Bevel = 5 };
    private readonly Heading _tierName = new(size: 38) { Flex = 1, Align = Anchor.Left };
    private readonly IconValue _power = new(Icons.Stat.Power, 44);
    private readonly ProgressBar _level = new(Theme.Text, 48);

    public CharacterLevelCard()
        : base(Theme.Panel.WithAlpha(0.92f))
    {
        Padding = 24;
        _tier.AddChild(new Row { Anchor = Anchor.Fill, Children = [_tierName, _power] });
        _level.Track.EndColor = null;
        var stats = new Column { Stretch = true, Spacing = 8 };
        Stats = new(new(StatRow), stats);
        AddChild(new Column
        {
            Anchor = Anchor.Fill,
            Stretch = true,
            Spacing = Theme.Gap,
            Children = [_tier, _level, stats, Rank],
        });
    }

    /// <summary>
    /// Public because the page needs it twice: its Display for the controller's rank, and the bar
    /// itself as the rank object of the ownership display.
    /// </summary>
    public RankBar Rank { get; } = new(80);

    public CardShelf<PlayerStatPanelController> Stats { get; }

    /// <summary>
    /// The upgrade price stands on a button outside this card, so the caller passes that button in
    /// and its label and icon join the level's display.
    /// </summary>
    public CharacterLevelDisplay Display(PriceButton upgrade) => new()
    {
        RarityBar = _tier,
        RarityText = _tierName,
        PowerText = _power.Value,
        LevelBar = _level.Track,
        LevelBar2 = _level.Bar,
        LevelProgress = _level,
        LevelText = _level.Label,
        UpgradePrice = upgrade.Price,
        UpgradePriceIcon = upgrade.Currency,
    };

    /// <summary>
    /// The initializer runs before Add, so its As calls have already filled icon, name and value
    /// when the controller takes them.
    /// </summary>
    private static PlayerStatPanelController StatRow() => new Well
    {
        Height = 64,
        Padding = Insets.Symmetric(Theme.Gap),
        Children =
        [
            new Row
            {
                Anchor = Anchor.Fill,
                Spacing = Theme.Gap,
                Children =
                [
                    new Image(null, 48).As(out var icon),
                    new Caption { Flex = 1, Align = Anchor.Left, Color = Theme.Muted }.As(out var name),
                    new Caption(size: 32).As(out var value),
                ],
            },
        ],
    }.Add(new PlayerStatPanelController { Icon = icon, Name = name, Value = value });
}
