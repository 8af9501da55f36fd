/*
 * Runs the hunter's generator hunt and sends out what chases the monster. GameSceneStarted places
 * generators and food on the state authority, and generators and turrets enter the lists through
 * GeneratorSpawned and AddStationTurret. Each GeneratorActivated call raises a local count, and
 * the fourth arms the turrets and sends the trackers. When time is up, GameTimeExpired sends the
 * strike. Both go through SendAfterMonsters, which spawns pursuers only on the state authority.
 * StateAuthorityChanged and PlayerAuthorityGained take up steps that a former holder may not have
 * finished.
 */
namespace Grovemark.Game.Match.Modes;

/// <summary>
/// The mode of one life. The hunter starts four generators to arm the station against the monster, and when the clock
/// runs out a strike from orbit kills the monster.
/// </summary>
public sealed class ContainmentGameController : GameController
{
    public const int GeneratorCount = 4;
    public const int FoodCount = 3;

    private const float ShipStaySeconds = 5;
    private const float CorneredAggressivity = 0.75f;

    private readonly AscentTimers _ascendTimers = new(ShipStaySeconds);
    private readonly List<StationTurretController> _turrets = [];
    private readonly List<GeneratorController> _generators = [];
    /// <summary>
    /// Not networked, so every peer has to receive GeneratorActivated once for each generator to
    /// reach the same count.
    /// </summary>
    private int _activeGenerators;

    public required NetworkTemplate Generator { get; init; }

    public required NetworkTemplate FoodDeposit { get; init; }

    public required NetworkTemplate Tracker { get; init; }

    public required NetworkTemplate OrbitalStrike { get; init; }

    public required Sprite GeneratorIcon { get; init; }

    public required Sprite WorkerIcon { get; init; }

    /// <summary>
    /// GameSceneStarted takes an empty list to mean that nothing has been placed yet, so this peer
    /// must be told of each generator that exists.
    /// </summary>
    public void GeneratorSpawned(GeneratorController generator) => _generators.Add(generator);

    public void AddStationTurret(StationTurretController turret) => _turrets.Add(turret);

    public void GeneratorActivated()
    {
        // Counts 1 to 3 play the generator sound, 4 arms the station, and any further call only
        // refreshes the progress.
        if (++_activeGenerators < GeneratorCount)
        {
            AudioManager.Instance.IngameGeneratorActivated();
        }
        else if (_activeGenerators == GeneratorCount)
        {
            ActivateDefenseSystems();
            AudioManager.Instance.DefenseSystemActivated();
        }

        RaiseObjectiveProgressChanged();
    }

    /// <summary>
    /// Only HUNTER_KILL is a win for the monster; with any other result, NONE included, the
    /// hunter's side counts as the winner.
    /// </summary>
    public override bool HasWon() => IsLocalPlayerMonster() == (GetResult() == GameResult.HUNTER_KILL);

    protected override void Tick()
    {
        base.Tick();
        _ascendTimers.Tick();
    }

    public override void GameSceneStarted()
    {
        base.GameSceneStarted();

        // This runs again for a player who rejoins, and who may have retaken the controller.
        if (HasStateAuthority && _generators.Count == 0)
        {
            Place(Generator, GeneratorCount);
            Place(FoodDeposit, FoodCount);
        }
    }

    public override void ShipLandingFinished(SpaceshipController spaceship)
    {
        base.ShipLandingFinished(spaceship);
        // Lets out the hunter of every slot, whoever owns the ship; the workers need an owner.
        GetHunterPlayers().ForEach(slot => slot.SpawnHunter());
        _ascendTimers.Landed(spaceship);
        if (spaceship.GetOwnerPlayer() is HunterPlayerWrapperController owner)
        {
            WorkersController.GetInstance().SpawnAllWorkers(owner);
        }
    }

    public override void GameTimeExpired()
    {
        // StateAuthorityChanged can call this again after the time is up, so a strike that is
        // already in the scene stops a second one.
        if (GetResult() == GameResult.NONE && SceneLoader.Find<OrbitalStrikeController>() is null)
        {
            SendAfterMonsters(OrbitalStrike);
        }
    }

    public override void StateAuthorityChanged()
    {
        base.StateAuthorityChanged();
        // The former authority may have left before it sent the strike. There is no authority test
        // here, as SendAfterMonsters makes it.
        if (!IsDespawned() && GetGameTimeController().HasExpired)
        {
            GameTimeExpired();
        }
    }

    public override void PlayerAuthorityGained(PlayerWrapperController slot)
    {
        base.PlayerAuthorityGained(slot);
        if (GetStage() != GameStage.PLAYING || slot is not HunterPlayerWrapperController hunter)
        {
            return;
        }

        // A ship still in orbit has to land first, and ShipLandingFinished then lets the hunter
        // out. Without a ship neither branch applies.
        if (hunter.Spaceship is { } ship && ship.GetStage() == SpaceshipController.Stage.ORBIT)
        {
            ship.StartLandingForce();
        }
        else if (!hunter.IsCharacterSpawned() && hunter.Spaceship?.CanSpawn() == true)
        {
            hunter.SpawnHunter();
        }
    }

    public override void MonsterEvolved(MonsterPlayerCharacterController monster)
    {
        base.MonsterEvolved(monster);
        if (!IsLocalPlayerMonster() && monster.IsEvolved())
        {
            IngameMessagesController.GetInstance().ShowMonsterEvolvedMessage();
        }
    }

    public override void WorkerSpawned() => RaiseObjectiveProgressChanged();

    public override void WorkerDied()
    {
        base.WorkerDied();
        RaiseObjectiveProgressChanged();
    }

    public override float GetAiPlayerAggresivityBonus(bool monster) =>
        monster && _activeGenerators >= GeneratorCount ? CorneredAggressivity : 0;

    /// <summary>
    /// Nothing takes a generator out of the list, so those no longer valid have to be filtered out
    /// here and in the getter below.
    /// </summary>
    public override bool HasCollectableObjectivesHunter() => _generators.Exists(static generator => generator.IsValid());

    public override List<ICollectable> GetCollectableObjectivesHunter() =>
        [.. _generators.Where(generator => generator.IsValid())];

    public override bool HasObjectives() => true;

    public override bool HasSecondaryObjective() => true;

    public override string GetMainObjective() =>
        LocalizationManager.Instance.GetLocalizedValue(IsLocalPlayerMonster() ? "KillHunter" : "KillAlien");

    public override string GetSecondaryObjective() => IsLocalPlayerMonster()
        ? CountedObjective("EatWorkersObjective", GetPointsNeededForEvolve())
        : CountedObjective("GeneratorsObjective", GeneratorCount);

    public override List<ObjectiveProgress> GetObjectiveProgressList() =>
    [
        Row(WorkerIcon, GetWorkerAliveCount(), WorkersController.GetInstance().GetWorkerMaxSpawnedCount()),
        Row(GeneratorIcon, _activeGenerators, GeneratorCount),
    ];

    protected override void GameSceneStartedFinal()
    {
        base.GameSceneStartedFinal();
        LandAllSpaceships();
    }

    private static ObjectiveProgress Row(Sprite icon, int count, int total) =>
        new(icon, $"{count}/{total}", (float)count / total);

    private void Place(NetworkTemplate template, int count)
    {
        for (var i = 0; i < count; i++)
        {
            Runner.Spawn(template, EnvironmentController.GetInstance().GetRandomUniqueObjectiveDestination());
        }
    }

    private void ActivateDefenseSystems()
    {
        SendAfterMonsters(Tracker);
        _turrets.ForEach(turret => turret.Activate());
        IngameMessagesController.GetInstance().ShowDefenseSystemMessage();
    }

    private void SendAfterMonsters(NetworkTemplate template)
    {
        // On other peers the loop runs over an empty list, so each monster gets one pursuer, not
        // one per peer.
        foreach (var monster in SpawnedCharacters(HasStateAuthority ? GetMonsterPlayers() : []))
        {
            // The callback sets Target during the spawn, because OrbitalStrikeController reads it
            // as soon as it is spawned.
            Runner.Spawn<MonsterPursuer>(
                template,
                monster.GetPosition(),
                Quaternion.Identity,
                Runner.LocalPlayer,
                pursuer => pursuer.InitNetworkState(monster));
        }
    }
}
