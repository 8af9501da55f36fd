/*
 * Holds the icons, buttons and rarity cards that the configuration must supply when it is created,
 * since every one is required and can't be set afterwards. KorvalenHelper.GetCurrencyIcon and
 * SkullRoad pick their pictures from here.
 */
namespace Grovemark.Game.Core.Catalogue;

public sealed partial class KorvalenConfiguration
{
    public required Sprite HunterIcon { get; init; }
    public required Sprite MonsterIcon { get; init; }
    public required Sprite MutagenIcon { get; init; }
    public required Sprite CreditIcon { get; init; }
    public required Sprite TierPointIcon { get; init; }
    public required Sprite ScanPointIcon { get; init; }
    /// <summary>
    /// SkullRoad reads this directly, because GetCurrencyIcon throws for EVOLUTION_POINT.
    /// </summary>
    public required Sprite EvolutionPointIcon { get; init; }
    public required Sprite SkullIcon { get; init; }
    public required Sprite MissionTokenIcon { get; init; }
    public required Sprite StarfuelIcon { get; init; }
    public required Sprite HealthStatIcon { get; init; }
    public required Sprite DamageStatIcon { get; init; }
    public required Sprite SpeedStatIcon { get; init; }
    public required Sprite BlueButton { get; init; }
    public required Sprite RedButton { get; init; }
    public required Sprite OrangeButton { get; init; }
    public required Sprite YellowButton { get; init; }

    /// <summary>By <see cref="KorvalenTier"/>.</summary>
    public required IReadOnlyList<Sprite> RarityCards { get; init; }
}
