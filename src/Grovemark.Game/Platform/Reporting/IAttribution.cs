namespace Grovemark.Game.Platform.Reporting;

/// <summary>The install-attribution service, which ties a player's journey to the campaign that brought them.</summary>
public interface IAttribution
{
    void Connect(string apiKey, string storeType);
    void SetCustomerUserId(string? accountId);
    void SendEvent(string name, string? value = null);
    void AdImpression(string impressionJson);
}
