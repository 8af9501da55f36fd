/*
 * Records lifecycle hooks as "name.hook" in one static list, so that tests can compare the order
 * across objects. Each hook goes through Note, which may then run an action the test supplied.
 */
namespace Grovemark.Engine.Tests.Scenes;

/// <summary>A component that writes its hooks to a shared list, and can act inside them.</summary>
internal sealed class Probe(string name) : Component
{
    /// <summary>
    /// Shared by all probes; entries stay until Drain or a clear removes them.
    /// </summary>
    public static List<string> Calls { get; } = [];

    public Action<Probe>? Woken { get; init; }

    public Action<Probe>? Updated { get; init; }

    public Action<Probe>? Disabled { get; init; }

    public static string Drain()
    {
        var calls = string.Join(' ', Calls);
        Calls.Clear();
        return calls;
    }

    /// <summary>
    /// Wraps the probe in an object of the same name, without adding it to a scene. The object
    /// holds this very instance, so use it once per probe.
    /// </summary>
    public SceneObject On(params SceneObject[] children) => new(name) { Components = [this], Children = children };

    protected override void Wake() => Note("wake", Woken);

    protected override void OnEnable() => Note("enable");

    protected override void Start() => Note("start");

    protected override void Update() => Note("update", Updated);

    protected override void OnDisable() => Note("disable", Disabled);

    protected override void OnDestroy() => Note("destroy");

    protected override void OnApplicationQuit() => Note("quit");

    private void Note(string hook, Action<Probe>? then = null)
    {
        // Noted before the action runs, so the entry stands even if the action throws, and hooks
        // it sets off come after it.
        Calls.Add($"{name}.{hook}");
        then?.Invoke(this);
    }
}
