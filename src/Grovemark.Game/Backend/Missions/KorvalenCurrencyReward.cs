/*
 * Turns a reward row into the icon, name and amount to show, and pays it out through the callback
 * it is given.
 */
namespace Grovemark.Game.Backend.Missions;

/// <summary>An amount of a currency, which may grow with the soft-to-hard ratio.</summary>
public sealed class KorvalenCurrencyReward(MissionRewardRow row) : KorvalenReward
{
    public override Sprite Image =>
        row.Currency == CurrencyType.EVOLUTION_POINT
            ? KorvalenConfiguration.GetInstance().EvolutionPointIcon
            : KorvalenHelper.GetCurrencyIcon(row.Currency);

    public override CurrencyType GetCurrency() => row.Currency;

    public override int GetAmount() => row.GetAmount(CurrencyManager.Instance.GetSoftToHardCurrencyRatio());

    public override string GetName() => KorvalenHelper.GetCurrencyName(row.Currency);

    /// <summary>
    /// The amount is worked out afresh here, so it follows the ratio at the moment of claiming.
    /// </summary>
    public override void ClaimReward(Action<CurrencyType, int> playDrop) => playDrop(row.Currency, GetAmount());
}
