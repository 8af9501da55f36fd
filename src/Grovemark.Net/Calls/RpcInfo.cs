namespace Grovemark.Net.Calls;

/// <summary>Tells the handler of a remote call who sent it, as vouched for by the relay.</summary>
public readonly record struct RpcInfo(PlayerRef Source);
