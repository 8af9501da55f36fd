namespace Grovemark.Protocol.Relay;

/// <summary>What one start of a shared session needs: a fresh link to the relay and the account's short-lived token.</summary>
public sealed class RelayAccess(IDatagramLink link, string token)
{
    public IDatagramLink Link { get; } = link;

    public string Token { get; } = token;
}
