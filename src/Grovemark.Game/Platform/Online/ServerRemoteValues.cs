namespace Grovemark.Game.Platform.Online;

/// <summary>The remote values that our own server publishes, with its notices of changes.</summary>
public sealed class ServerRemoteValues : IRemoteValuesSource
{
    private readonly IBackendService _backend;

    public ServerRemoteValues(IBackendService backend, HubRealtimeService hub)
    {
        _backend = backend;
        hub.RemoteValuesUpdated += keys => Updated?.Invoke(new RemoteValuesUpdate(keys));
    }

    public event Action<RemoteValuesUpdate>? Updated;

    public void Fetch(Action<IReadOnlyDictionary<string, string>?> answered) =>
        _backend.Call(Routes.RemoteValues, Nothing.Value, answered, _ => answered(null));
}
