/*
 * Each call becomes one line marked "game" in the report file, its arguments kept as named values.
 * Everything passes through the private Append to ReportFile, which deals with encoding, the size
 * cap and failed writes, so no method here answers or reports a failure.
 */
namespace Grovemark.Game.Platform.Reporting;

/// <summary>Keeps the player's progress reports in a local file. Nothing leaves the machine.</summary>
public sealed class FileGameAnalytics(ReportFile file) : IGameAnalytics
{
    /// <summary>
    /// The application key is left out, so the line records only that a session began.
    /// </summary>
    public void Initialise(string applicationKey) => Append("session_start");

    public void TutorialStep(int step) => Append("tutorial", new AnalyticsParameter("step", step));

    /// <summary>
    /// The caller's name becomes the report's name, so one such as "level_up" would look like the
    /// built-in report.
    /// </summary>
    public void CustomEvent(string name, params ReadOnlySpan<AnalyticsParameter> parameters) => Append(name, parameters);

    public void StartProgression(string name, int difficulty) =>
        Append("progression_start", new("name", name), new("difficulty", difficulty));

    public void FinishProgression(string name, bool successful, int seconds) =>
        Append("progression_finish", new("name", name), new("successful", successful), new("seconds", seconds));

    public void LevelUp(int level) => Append("level_up", new AnalyticsParameter("level", level));

    public void AdImpression(string network, double revenue, string placement, string unit) =>
        Append("ad_impression", new("network", network), new("revenue", revenue), new("placement", placement), new("unit", unit));

    public void VirtualCurrencyPayment(string purchaseId, string purchaseType, int amount, int price, string currency) =>
        Append(
            "virtual_currency_payment",
            new("purchaseId", purchaseId),
            new("purchaseType", purchaseType),
            new("amount", amount),
            new("price", price),
            new("currency", currency));

    private void Append(string report, params ReadOnlySpan<AnalyticsParameter> values) => file.Append("game", report, values);
}
