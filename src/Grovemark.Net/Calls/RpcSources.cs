namespace Grovemark.Net.Calls;

/// <summary>Who may send a remote call. From anybody else it does nothing.</summary>
public enum RpcSources
{
    All,
    StateAuthority,
}
