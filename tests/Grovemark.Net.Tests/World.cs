/*
 * Provides the small game and the shorthand through which tests drive a NetworkRunner. The static
 * constructor registers templates and scenes and starts the game loop; Start then creates the
 * runner that Spawn, Get and Samples work on. Until Start has been called, whatever goes through
 * Runner throws. Labels serve as names, so a test that looks up an object must keep its label
 * unique.
 */
namespace Grovemark.Net.Tests;

/// <summary>The tiny game that these tests play. Each peer has its own copy of these statics.</summary>
public static class World
{
    public const int Lobby = 0;
    public const int Map = 1;

    private static NetworkRunner? _runner;
    private static Task<StartGameResult>? _start;

    /// <summary>
    /// Runs at the first use of a static member other than the constants. The lobby has to be
    /// registered before the game loop starts with it.
    /// </summary>
    static World()
    {
        Template =
            NetworkTemplates.Register("sample", () => new SceneObject("Sample") { Components = [new Sample(), new Mover()] });
        Persistent =
            NetworkTemplates.Register("persistent", () => new SceneObject("Kept") { Components = [new Sample(), new Keeper()] });
        SceneLoader.Register(Lobby, "Lobby", () => new SceneObject("Lobby"));
        SceneLoader.Register(Map, "Map", () => new SceneObject("Map") { Children = [Fixture("door"), Fixture("crate")] });
        GameLoop.Start(Lobby);
    }

    public static NetworkTemplate Template { get; }

    public static NetworkTemplate Persistent { get; }

    public static List<string> Events { get; } = [];

    public static NetworkRunner Runner => _runner ?? throw new InvalidOperationException("No session was started.");

    /// <summary>
    /// Null until the start has completed, so reading the task's result never blocks a frame.
    /// </summary>
    public static StartGameResult? Result => _start is { IsCompleted: true } ? _start.Result : null;

    public static IEnumerable<Sample> Samples =>
        Runner.Objects.Where(each => each.IsValid).Select(each => each.RequireComponent<Sample>());

    public static StartGameArgs Room => new() { Mode = SessionMode.Shared, SessionName = "room" };

    public static StartGameArgs Solo => new() { Mode = SessionMode.Single };

    /// <summary>
    /// Replaces the previous runner, so a peer may start again after a shutdown or a failed start.
    /// </summary>
    public static void Start(StartGameArgs args, params Component[] beside)
    {
        _runner = new NetworkRunner { Callbacks = new Notes() };
        SceneLoader.Add(new SceneObject("runner") { Components = [_runner, .. beside] }).MakePersistent();
        _start = _runner.StartGame(args);
    }

    /// <summary>
    /// The label is written before the spawn, so the Spawned hook can already note it.
    /// </summary>
    public static Sample Spawn(string label, NetworkTemplate? template = null) =>
        Runner.Spawn<Sample>(template ?? Template, beforeSpawn: sample => sample.Label = label);

    /// <summary>
    /// Throws when no valid object has the label and also when several have it.
    /// </summary>
    public static Sample Get(string label) => Samples.Single(sample => sample.Label == label);

    public static bool Has(string label) => Samples.Any(sample => sample.Label == label);

    /// <summary>
    /// Sorting by id makes the text independent of the order in which a peer holds its objects.
    /// </summary>
    public static string Describe() =>
        string.Join('\n', Samples.OrderBy(sample => sample.Object.Id).Select(sample => sample.Describe()));

    private static SceneObject Fixture(string label) =>
        new(label) { Components = [new NetworkObject(), new Sample { Label = label }] };

    private sealed class Keeper : NetworkBehaviour
    {
        /// <summary>
        /// Moves the object out of the current scene's lifetime, so loading another scene leaves it
        /// in place.
        /// </summary>
        protected override void Spawned() => SceneObject.MakePersistent();
    }

    private sealed class Notes : INetworkRunnerCallbacks
    {
        public void OnPlayerLeft(NetworkRunner runner, PlayerRef player) => Events.Add($"left {player.PlayerId}");

        public void OnDisconnectedFromServer(NetworkRunner runner, ShutdownReason reason) => Events.Add($"disconnected {reason}");

        public void OnShutdown(NetworkRunner runner, ShutdownReason reason) => Events.Add($"shutdown {reason}");
    }
}
