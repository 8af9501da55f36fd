/*
 * Takes one-way reports of a player's progress, adverts and purchases; no method returns anything,
 * so a caller cannot learn whether a report was kept.
 */
namespace Grovemark.Game.Platform.Reporting;

/// <summary>The game-analytics service, which follows a player's progress through the game.</summary>
public interface IGameAnalytics
{
    void Initialise(string applicationKey);
    void TutorialStep(int step);
    void CustomEvent(string name, params ReadOnlySpan<AnalyticsParameter> parameters);
    void StartProgression(string name, int difficulty);
    /// <summary>
    /// Start returns no handle, so only the name ties a finish to its start.
    /// </summary>
    void FinishProgression(string name, bool successful, int seconds);
    void LevelUp(int level);
    void AdImpression(string network, double revenue, string placement, string unit);
    void VirtualCurrencyPayment(string purchaseId, string purchaseType, int amount, int price, string currency);
}
