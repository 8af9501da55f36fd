/*
 * Fills the map with dummies and refills it after deaths. GameSceneStarted makes the first set,
 * and each dummy's death action restarts a delay that ends in SpawnDummiesFinal. The player's own
 * death leads to a delayed respawn and leaves the result alone. The local player's side decides
 * which dummies appear and which of the two player lists has its one slot.
 */
namespace Grovemark.Game.Match.Modes;

/// <summary>The solo mode: the player alone with dummies that come back. Nothing ends it but the exit button.</summary>
public sealed class TrainingGameController : GameController
{
    private const int RoamingDummies = 3;
    private const float DummyRefillDelay = 10;
    private const float RespawnDelay = 2;

    private readonly List<KorvalenCharacterController> _dummies = [];
    private KorvalenCharacterController? _staticDummy;

    public required NetworkTemplate MonsterDummy { get; init; }

    public required NetworkTemplate WorkerDummy { get; init; }

    public override bool HasWon() => true;

    public override int GetHunterCount() => IsLocalPlayerMonster() ? 0 : 1;

    public override int GetMonsterCount() => IsLocalPlayerMonster() ? 1 : 0;

    public override int GetPlayerPower(KorvalenPlayer profile, int charPower) => charPower;

    public override void SpawnAIPlayers(bool fakePlayer)
    {
    }

    public override void GameSceneStarted()
    {
        base.GameSceneStarted();
        SpawnDummiesFinal();
    }

    public override Vector3 GetMonsterSpawnPoint(MonsterPlayerWrapperController slot) =>
        EnvironmentController.GetInstance().SpaceshipLandingPoints[0];

    /// <summary>
    /// A respawn during play must not start the match again, so only a spawn before PLAYING does.
    /// </summary>
    public override void PlayerCharacterSpawned(PlayerCharacterController character)
    {
        base.PlayerCharacterSpawned(character);
        if (GetStage() != GameStage.PLAYING)
        {
            GameSceneStartedFinal();
        }
    }

    public override void SpaceshipSpawned(SpaceshipController spaceship, HunterPlayerWrapperController slot)
    {
        base.SpaceshipSpawned(spaceship, slot);
        // The ship skips its flight: it is set down first, and the hunter comes out at once.
        spaceship.SetLanded();
        slot.SpawnHunter();
    }

    public override void HunterDied(HunterPlayerCharacterController hunter) => CallLater(RespawnHunter, RespawnDelay);

    public override void MonsterDied(MonsterPlayerCharacterController monster) => CallLater(RespawnMonster, RespawnDelay);

    private void RespawnHunter() => GetHunterPlayers()[0].SpawnHunter();

    private void RespawnMonster() => GetMonsterPlayers()[0].RespawnMonster();

    /// <summary>Deaths that follow each other lead to one refill, some time after the last.</summary>
    private void SpawnDummies()
    {
        // Deaths at 0 and 6 seconds lead to one refill at 16.
        CancelCalls(SpawnDummiesFinal);
        CallLater(SpawnDummiesFinal, DummyRefillDelay);
    }

    private void SpawnDummiesFinal()
    {
        var places = EnvironmentController.GetInstance();
        // Dead dummies go first, so that the count below covers the living alone: with one of
        // three dead, one is added.
        _dummies.RemoveAll(dummy => dummy.IsDead());
        while (_dummies.Count < RoamingDummies)
        {
            _dummies.Add(SpawnDummy(IsLocalPlayerMonster() ? WorkerDummy : MonsterDummy, places.GetRandomWorkerDestination()));
        }

        // True for a null dummy as well as a dead one, so the first call places it too. A monster
        // player gets none.
        if (!IsLocalPlayerMonster() && _staticDummy?.IsDead() != false)
        {
            _staticDummy = SpawnDummy(MonsterDummy, places.GetRandomHidingSpot());
        }
    }

    private KorvalenCharacterController SpawnDummy(NetworkTemplate template, Vector3 position)
    {
        var dummy = Runner.Spawn<KorvalenCharacterController>(
            template, position, Quaternion.FromYaw(Rng.Range(0, 360)), Object.InputAuthority, BeforeCharacterSpawn);
        // Each new dummy needs its own action, or its death would bring no refill.
        dummy.AddOnDeathAction(_ => SpawnDummies());
        return dummy;
    }

    private void BeforeCharacterSpawn(KorvalenCharacterController dummy) => dummy.InitNetworkState(GetLocalPlayer());
}
