namespace Grovemark.Playtest.Driving;

/// <summary>
/// A real match of one against one in which nothing happens unless it is staged: the bot stands still, nobody playable
/// attacks, and the hunter's first workers are taken away.
/// </summary>
public sealed class QuietMatch : IDisposable
{
    private Vector3? _open;

    /// <summary>Steps until play starts, with the hunter still in orbit. <see cref="Settle"/> goes on from there.</summary>
    public QuietMatch(int mode, int character)
        : this(GameDriver.StartLoggedIn(new() { Account = GameDriver.Veteran }), mode, character)
    {
    }

    /// <summary>In a game that is running already, with an account that owns the character.</summary>
    public QuietMatch(GameDriver game, int mode, int character)
    {
        Game = game;
        Match = Game.EnterMatch(
            new MatchPlan(mode, character) { Map = MapIds.StationNine, Bots = [character == Vesper ? Gnash : Vesper] });
        Game.Stepped += StillPlayers;
    }

    public GameDriver Game { get; }

    public GameController Match { get; }

    /// <summary>The middle of some open, unlit ground.</summary>
    public Vector3 Open => _open ??= OpenGround.Find();

    public HunterPlayerWrapperController HunterSlot => Match.GetHunterPlayers()[0];

    public PlayerCharacterController Hunter => CharacterOf(HunterSlot);

    public PlayerCharacterController Monster => CharacterOf(Match.GetMonsterPlayers()[0]);

    public SpaceshipController Ship => HunterSlot.Spaceship ?? throw new InvalidOperationException("The hunter has no ship.");

    /// <exception cref="InvalidOperationException">The place is off the walkable floor, which no staging means.</exception>
    public static void Put(KorvalenCharacterController character, Vector3 place) =>
        character.GetAgentMovement()?.TeleportPosition(NavMesh.SamplePosition(place, 0.01f, out _)
            ? place
            : throw new InvalidOperationException($"{OpenGround.MapName}: {character} is put at {place}, off the walkable floor."));

    public static void StillPlayers()
    {
        foreach (var player in CharactersController.Current?.GetAllCharacters().OfType<PlayerCharacterController>() ?? [])
        {
            player.GetComponentInChildren<AIPlayerController>()?.DisableAI();
            player.SetAttackDisabled(true);
        }
    }

    /// <summary>Waits for the ship to come and go.</summary>
    public QuietMatch Settle()
    {
        var workers = WorkersController.GetInstance();
        Game.StepUntil(() => workers.GetWorkerCount() == workers.GetWorkerMaxSpawnedCount());
        workers.GetWorkers().ToList().ForEach(worker => Match.Runner.Despawn(worker.Object));
        Game.StepUntil(() => Ship.GetStage() == SpaceshipController.Stage.ORBIT);
        return this;
    }

    public List<T> All<T>()
        where T : Component => [.. Match.Runner.Objects.Select(held => held.GetComponent<T>()).OfType<T>()];

    public T Spawn<T>(string template, Vector3 place)
        where T : KorvalenCharacterController =>
        Match.Runner.Spawn<T>(
            NetworkTemplates.Named(template), place, beforeSpawn: spawned => spawned.InitNetworkState(HunterSlot));

    public ReinforcementController Drop(bool forHunters, Vector3 place) => Match.Runner.Spawn<ReinforcementController>(
        NetworkTemplates.Named("arena.reinforcement"), place, beforeSpawn: drop => drop.InitNetworkState(forHunters));

    public void Dispose() => Game.Dispose();

    private static PlayerCharacterController CharacterOf(PlayerWrapperController slot) =>
        slot.GetPlayerCharacterController() ?? throw new InvalidOperationException($"{slot} has no character.");
}
