namespace Grovemark.Game.Platform;

/// <summary>Where the operators publish tuning values, each as the text of a number, a boolean or a string.</summary>
public interface IRemoteValuesSource
{
    /// <summary>Raised, on any thread, when the operators have published new values.</summary>
    event Action<RemoteValuesUpdate>? Updated;

    /// <summary>Fetches the published values afresh. Answers on the main thread, with null when the fetch failed.</summary>
    void Fetch(Action<IReadOnlyDictionary<string, string>?> answered);
}
