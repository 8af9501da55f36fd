/*
 * Each call becomes one line marked "attribution" in the report file, with at most one named
 * value.
 */
namespace Grovemark.Game.Platform.Reporting;

/// <summary>Keeps the attribution reports in a local file. Nothing leaves the machine.</summary>
public sealed class FileAttribution(ReportFile file) : IAttribution
{
    /// <summary>
    /// The key is not written; only the store type is.
    /// </summary>
    public void Connect(string apiKey, string storeType) => Append("connect", "store", storeType);

    public void SetCustomerUserId(string? accountId) => Append("customer", "id", accountId);

    public void SendEvent(string name, string? value = null) => Append(name, "value", value);

    public void AdImpression(string impressionJson) => Append("ad_impression", "data", impressionJson);

    /// <summary>
    /// A null value leaves the report's values empty instead of writing a null.
    /// </summary>
    private void Append(string report, string name, string? value) =>
        file.Append("attribution", report, value is null ? [] : [new AnalyticsParameter(name, value)]);
}
