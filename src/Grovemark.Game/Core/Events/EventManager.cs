using System.Collections.ObjectModel;
using Listener = System.Action<System.Collections.Generic.IReadOnlyDictionary<string, string>>;

namespace Grovemark.Game.Core.Events;

/// <summary>
/// The event bus. Gameplay and menus raise events here, and analytics, missions and prompts listen, so neither knows the
/// other. Listeners run at once in the order of registration, and may remove themselves while they run.
/// </summary>
public sealed class EventManager : Singleton<EventManager>
{
    private readonly Dictionary<KorvalenEvent, Listener?> _eventDictionary = [];

    /// <summary>How a parameter carries a boolean.</summary>
    public static string Flag(bool value) => value ? "true" : "false";

    public void StartListening(KorvalenEvent ev, Listener listener) =>
        _eventDictionary[ev] = _eventDictionary.GetValueOrDefault(ev) + listener;

    /// <summary>Removes the listener's most recent registration, if it has one.</summary>
    public void StopListening(KorvalenEvent ev, Listener listener) =>
        _eventDictionary[ev] = _eventDictionary.GetValueOrDefault(ev) - listener;

    /// <summary>A listener that throws ends the delivery, and its exception reaches the caller.</summary>
    public void TriggerEvent(KorvalenEvent ev, IReadOnlyDictionary<string, string>? parameters = null) =>
        _eventDictionary.GetValueOrDefault(ev)?.Invoke(parameters ?? ReadOnlyDictionary<string, string>.Empty);
}
