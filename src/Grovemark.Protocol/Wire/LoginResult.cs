namespace Grovemark.Protocol.Wire;

/// <summary>A successful login. The ticket names the caller in every later call.</summary>
public sealed record LoginResult(string AccountId, string Ticket, bool NewlyCreated, CombinedData Data)
{
    /// <summary>Leaves the ticket out, so that no log can show it.</summary>
    public override string ToString() => $"Login of {AccountId}";
}
