namespace Grovemark.Game.Match.Networking;

/// <summary>The object pool over a session's networked objects.</summary>
public sealed class KorvalenNetworkObjectPool : KorvalenObjectPool<NetworkObject>;
