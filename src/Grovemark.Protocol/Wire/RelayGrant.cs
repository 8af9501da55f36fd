namespace Grovemark.Protocol.Wire;

/// <summary>A short-lived token for the relay, which listens on this UDP port of the back end's host.</summary>
public sealed record RelayGrant(string Token, int Port)
{
    /// <summary>Leaves the token out, so that no log can show it.</summary>
    public override string ToString() => $"Relay grant for port {Port}";
}
