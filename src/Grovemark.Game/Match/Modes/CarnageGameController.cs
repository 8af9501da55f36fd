/*
 * Keeps the score of deaths and ends the match when the lives or the time run out. The state
 * authority raises the networked counts in HunterDied and MonsterDied; on each peer Tick compares
 * them with local copies, and a difference leads through CheckDeathCounts and LifeLost to
 * CarnageGameEnded, which keeps the first result. A landed ship lets its hunter out and goes to
 * the ascent timers. When this peer takes over the controller during play, StateAuthorityChanged
 * makes up for a clock that ran out and for monsters left waiting.
 */
namespace Grovemark.Game.Match.Modes;

/// <summary>
/// The mode in which each side shares a pool of lives. It ends when a side has none left, or with the clock, where equal
/// lives go to the monsters. Every peer runs its rules, and acts on the objects that it holds.
/// </summary>
public sealed partial class CarnageGameController : GameController
{
    private const float ShipStaySeconds = 3;
    private const float RespawnProtectionSeconds = 3;
    private const float AlmostNoTimeLeft = 0.1f;

    private readonly AscentTimers _ascendTimers = new(ShipStaySeconds);
    /// <summary>
    /// The counts that this peer has already reacted to. They also stand in for the networked ones
    /// after despawn.
    /// </summary>
    private byte _localHunterDeathCount;
    private byte _localMonsterDeathCount;
    private int _spaceshipLandedCount;

    public int Hunterlifes { get; init; } = 7;

    public int AlienLifes { get; init; } = 5;

    public required Sprite HunterIcon { get; init; }

    public required Sprite AlienIcon { get; init; }

    [Networked]
    private partial byte HunterDeathCount { get; set; }

    [Networked]
    private partial byte MonsterDeathCount { get; set; }

    public static CarnageGameController GetCarnageInstance() => (CarnageGameController)GetInstance();

    public int GetMaxLifesHunter() => Hunterlifes;

    public int GetMaxLifesAlien() => AlienLifes;

    public int GetLifesLeftHunter() => Hunterlifes - (IsDespawned() ? _localHunterDeathCount : HunterDeathCount);

    public int GetLifesLeftAlien() => AlienLifes - (IsDespawned() ? _localMonsterDeathCount : MonsterDeathCount);

    public PlayerWrapperController GetCoplayer()
    {
        IEnumerable<PlayerWrapperController> side = IsLocalPlayerMonster() ? GetMonsterPlayers() : GetHunterPlayers();
        return side.FirstOrDefault(slot => slot.GetControllingPlayer() != Runner.LocalPlayer)
            ?? throw new InvalidOperationException("Coplayer not found");
    }

    // Deaths still count in the seconds after the result, so from then on the lives no longer say who won.
    public override bool HasWon() => IsLocalPlayerMonster() != (GetResult() == GameResult.NONE
        ? GetLifesLeftAlien() < GetLifesLeftHunter()
        : GetResult() is GameResult.ALIENS_NOLIFES or GameResult.HUNTER_MORELIFES);

    protected override void Tick()
    {
        base.Tick();
        if (GetStage() == GameStage.PLAYING && GetResult() == GameResult.NONE)
        {
            CheckDeathCounts();
            CheckRespawns();
            _ascendTimers.Tick();
            CalculateSpectate();
            CheckReinforcements();
        }
    }

    /// <summary>
    /// The pools differ in size, so lives left are compared, not deaths: with no deaths at all, 5
    /// &lt; 7 gives the match to the hunters. No death caused this end, so the camera gets no
    /// target.
    /// </summary>
    public override void GameTimeExpired() =>
        CarnageGameEnded(
            GetLifesLeftAlien() < GetLifesLeftHunter() ? GameResult.HUNTER_MORELIFES : GameResult.ALIENS_MORELIFES, null);

    public override void ShipLandingFinished(SpaceshipController spaceship)
    {
        base.ShipLandingFinished(spaceship);
        var owner = (HunterPlayerWrapperController?)spaceship.GetOwnerPlayer();
        owner?.SpawnHunter();
        _ascendTimers.Landed(spaceship);

        // Later landings, such as a returning hunter's, push the count past 1, so the monsters are
        // pointed out only once and only to hunters.
        if (++_spaceshipLandedCount == 1 && !IsLocalPlayerMonster())
        {
            foreach (var monster in SpawnedCharacters(GetMonsterPlayers()))
            {
                AlertsController.GetInstance().AlienSpotted(monster, ignoreCD: true);
            }
        }

        if (owner is not null)
        {
            WorkersController.GetInstance().SpawnAllWorkers(owner);
        }
    }

    public override void MonsterEvolved(MonsterPlayerCharacterController monster)
    {
        base.MonsterEvolved(monster);
        if (!IsLocalPlayerMonster() && monster.IsEvolved() && GetMonsterCount() == 1)
        {
            IngameMessagesController.GetInstance().ShowMonsterEvolvedMessage();
        }
    }

    /// <summary>
    /// First spawns are unprotected; from the first death on either side, the protection applies to
    /// both.
    /// </summary>
    public override float GetAfterSpawnInvulnerabilityTime() =>
        HunterDeathCount + MonsterDeathCount > 0 ? RespawnProtectionSeconds : 0;

    public override bool HasObjectives() => true;

    public override bool HasSecondaryObjective() => IsLocalPlayerMonster();

    public override string GetMainObjective() =>
        IsLocalPlayerMonster()
            ? CountedObjective("KillHunterCount", Hunterlifes)
            : CountedObjective("KillAlienCount", AlienLifes);

    public override string GetSecondaryObjective() =>
        IsLocalPlayerMonster()
            ? CountedObjective("EatWorkersObjective", GetPointsNeededForEvolve())
            : base.GetSecondaryObjective();

    /// <summary>
    /// Uses the local counts, so the rows show a death only after CheckDeathCounts has taken it in.
    /// </summary>
    public override List<ObjectiveProgress> GetObjectiveProgressList() =>
    [
        LivesRow(HunterIcon, Hunterlifes - _localHunterDeathCount, Hunterlifes),
        LivesRow(AlienIcon, AlienLifes - _localMonsterDeathCount, AlienLifes),
    ];

    public override void StateAuthorityChanged()
    {
        base.StateAuthorityChanged();
        if (IsDespawned() || !HasStateAuthority || GetStage() != GameStage.PLAYING)
        {
            return;
        }

        // The former authority may have gone just before the clock ran out, so less than 0.1
        // seconds counts as expired. If a result already stands, CarnageGameEnded ignores this.
        if (GetGameTimeController().GetGameTimeLeft() < AlmostNoTimeLeft)
        {
            GameTimeExpired();
        }

        RespawnOverdueMonsters();
    }

    protected override void GameSceneStartedFinal()
    {
        base.GameSceneStartedFinal();
        LandAllSpaceships();
        ResetHunterReinforcement(second: false);
        ResetMonsterReinforcement(second: false);
    }

    /// <summary>
    /// The cast makes this a float division: 5 of 7 gives about 0.71 instead of 0.
    /// </summary>
    private static ObjectiveProgress LivesRow(Sprite icon, int left, int lives) =>
        new(icon, $"{left}/{lives}", (float)left / lives, ColorOverride: Color.White);

    private void CheckDeathCounts()
    {
        if (HunterDeathCount != _localHunterDeathCount)
        {
            // The copy is updated before the events, so listeners that ask for the progress rows
            // get the new figure. Two deaths that arrive together raise one event, but the lives
            // are still right, as they come from the full count.
            _localHunterDeathCount = HunterDeathCount;
            RaiseHunterDied();
            LifeLost(GetHunterPlayers());
        }

        if (MonsterDeathCount != _localMonsterDeathCount)
        {
            _localMonsterDeathCount = MonsterDeathCount;
            RaiseMonsterDied();
            LifeLost(GetMonsterPlayers());
        }
    }

    private void LifeLost(IEnumerable<PlayerWrapperController> side)
    {
        RaiseObjectiveProgressChanged();
        // Slots without a character controller give the camera nothing to show; if none is left,
        // MaxBy returns null and no target is set.
        var lastToDie = side.Where(slot => slot.GetPlayerCharacterController() is not null)
            .MaxBy(slot => slot.GetLastDeathTick());
        var pointOfInterest = lastToDie?.GetPlayerCharacterController()?.Transform;

        // Hunters are checked first, so if both pools are empty at once, the monsters win.
        if (GetLifesLeftHunter() <= 0)
        {
            CarnageGameEnded(GameResult.HUNTER_NOLIFES, pointOfInterest);
        }
        else if (GetLifesLeftAlien() <= 0)
        {
            CarnageGameEnded(GameResult.ALIENS_NOLIFES, pointOfInterest);
        }
    }

    private void CarnageGameEnded(GameResult result, Transform? pointOfInterest)
    {
        if (GetResult() != GameResult.NONE)
        {
            return;
        }

        MatchEnded(result);
        if (pointOfInterest is not null)
        {
            CameraController.GetInstance().SetTopCinematicTarget(pointOfInterest);
        }
    }
}
