namespace Grovemark.Net.Calls;

/// <summary>Who runs a remote call.</summary>
public enum RpcTargets
{
    All,

    /// <summary>Whoever holds the object. Across a hand-over the old holder and the new one may both run it.</summary>
    StateAuthority,
}
