/*
 * Leads the player, as the monster, through the lessons that TutorialRoutine awaits in turn.
 * GameSceneStarted launches that routine and spawns the workers, whose places in the list then fix
 * their parts. The lessons wait for waypoints, used controls or changes in the monster itself,
 * such as its evolution. LandHunter brings in the opponent and starts his routines, and
 * TeachFrenzy slows the game's clock, which must be put back to 1 however the lesson ends.
 */
namespace Grovemark.Game.Tutorial.Lessons;

/// <summary>
/// The monster tutorial's script: creep wounded past a patrol, pounce, eat, lay an egg, evolve, and kill the hunter.
/// </summary>
public sealed partial class MonsterTutorialObjectivesController : TutorialScript
{
    private const float OpeningWound = 0.9f;
    /// <summary>
    /// Two meals follow the opening hit. From about 0.1 of full health they bring the monster to
    /// about 0.4, if nothing else changes it.
    /// </summary>
    private const float MealBonus = 0.15f;
    private const float ArenaDamageTaken = 0.5f;
    private const float FirstShipStay = 8;
    private const float SlowMotion = 0.05f;

    /// <summary>Real seconds of slow motion after which the game stands still altogether.</summary>
    private const float SlowMotionSeconds = 4;

    /// <summary>
    /// Remembered so that OnDisable can restore the clock when the script is switched off in slow
    /// motion; Time.Scale applies to the whole game.
    /// </summary>
    private bool _isSlowedDown;

    /// <summary>The two patrols, the worker to pounce on, and the one who is dead already.</summary>
    public required IReadOnlyList<Transform> WorkerSpawnPoints { get; init; }

    /// <summary>The two ends of the room of the first meals. The second starts shut.</summary>
    public required IReadOnlyList<SceneObject> Obstacles { get; init; }

    public required IReadOnlyList<Vector3> Patrol1 { get; init; }

    public required IReadOnlyList<Vector3> Patrol2 { get; init; }

    public required Transform LandingCinematicTarget { get; init; }

    /// <summary>
    /// Depends on the order of WorkerSpawnPoints and on the workers registering in the order of
    /// their spawns.
    /// </summary>
    private static TutorialWorkerController Prey => Workers[2];

    private static TutorialWorkerController Carcass => Workers[3];

    protected override void OnEnable()
    {
        GameController.GameSceneStartedAction += GameSceneStarted;
        GameController.GameEndedAction += End;
    }

    protected override void OnDisable()
    {
        GameController.GameSceneStartedAction -= GameSceneStarted;
        GameController.GameEndedAction -= End;
        if (_isSlowedDown)
        {
            SetSlowedDown(false);
        }
    }

    /// <summary>
    /// The same method is given to CallLater and CancelCalls, which is how the pending departure is
    /// found again.
    /// </summary>
    private static void AscendShip() => Match.AscendShip();

    // The wound and the healing would otherwise stir the music up.
    private static void CalmMusic() =>
        AudioManager.Instance.SetIngameMusicIntensity(AudioManager.IngameMusicIntensity.LOW, force: true);

    private void GameSceneStarted()
    {
        StartRoutine(TutorialRoutine());
        foreach (var place in WorkerSpawnPoints)
        {
            TutorialWorkersController.GetInstance().SpawnWorker(place.Position, place.Rotation);
        }
    }

    private IEnumerator<Wait> TutorialRoutine()
    {
        yield return Wait.For(SetTheScene());
        yield return Wait.For(TeachHiding());
        yield return Wait.For(TeachLeap());
        yield return Wait.For(TeachEating());
        yield return Wait.For(TeachEgg());
        yield return Wait.For(TeachEvolving());
        yield return Wait.For(LandHunter());
        yield return Wait.For(TeachFrenzy());
    }

    private IEnumerator<Wait> SetTheScene()
    {
        Obstacles[0].SetActive(false);
        // Carcass is the fourth worker, so all four must have registered by the end of this pause.
        yield return Wait.Seconds(0.1f);

        Carcass.KillCharacter();
        Monster.AddOnDeathAction(_ => End());
        Monster.Health.Hit(OpeningWound * Monster.Health.MaximumHealth, Monster.Slot);
        yield return Wait.Frame;
        yield return Wait.Frame;
        CalmMusic();
        yield return Wait.Seconds(1);
        CalmMusic();
    }

    private IEnumerator<Wait> TeachHiding()
    {
        Tips.Show("monsterTutTip1");
        Workers[0].SetPatrol(Patrol1);
        Workers[1].SetPatrol(Patrol2);
        yield return Waypoint(0);
        Tips.Hide();
        yield return Wait.Seconds(0.2f);

        Tips.Show("monsterTutTip2");
        yield return Waypoint(1);
        Tips.Hide();
        // Shuts one end of the room; the other stays shut until both corpses are eaten.
        Obstacles[0].SetActive(true);
        yield return Wait.Seconds(0.5f);
    }

    private IEnumerator<Wait> TeachLeap()
    {
        Tips.Show("monsterTutTip3");
        MonsterMovement.SetRotateToTarget(Prey.GetPosition());
        yield return Wait.Seconds(0.25f);
        // A hold of 0.28 seconds slightly outlasts the wait, so the monster cannot slip away
        // before HoldMonsterUntil takes over.
        StandStill(MonsterMovement, 0.28f);
        yield return Wait.Seconds(0.25f);

        Teach(Controls.Ability1Control);
        yield return Wait.For(HoldMonsterUntil(() => IsFinished));
        Tips.Hide();
        MonsterMovement.UnsetRotateTarget();
        yield return Wait.Seconds(1);

        // The death comes with the next tick, and until then there is no meal to wait for.
        Prey.KillCharacter();
        yield return Wait.Until(Prey.IsDead);
    }

    private IEnumerator<Wait> TeachEating()
    {
        Prey.TutorialAlertDeath();
        Carcass.TutorialAlertDeath();
        Tips.Show("monsterTutTip4");
        // The corpses may be eaten in either order. If the carcass goes first, its wait below ends
        // at once, and both healings come after the prey is eaten.
        yield return Wait.For(Eat(Prey));
        CalmMusic();
        yield return Wait.For(Eat(Carcass));
        Tips.Hide();
        Obstacles[1].SetActive(false);
        yield return Waypoint(2);
    }

    private IEnumerator<Wait> TeachEgg()
    {
        Obstacles[1].SetActive(true);
        Workers[0].Despawn();
        Workers[1].Despawn();
        Monster.Health.SetDamageModifier(ArenaDamageTaken, null);
        yield return Waypoint(3);
        yield return Wait.Seconds(0.25f);

        Tips.Show("monsterTutTip5");
        Teach(Controls.Ability2Control);
        yield return Wait.For(HoldMonsterUntil(() => IsFinished));
    }

    private IEnumerator<Wait> TeachEvolving()
    {
        WorkersController.GetInstance().SpawnAllWorkers(Match.GetHunterPlayers()[0]);
        Match.LandShip();
        Match.EnableWorkerEatAlert();
        CallLater(AscendShip, FirstShipStay);
        Tips.Hide();
        yield return Wait.Seconds(1);

        Tips.Show("monsterTutTip6");
        Controls.SetAbility3Enabled(true);
        yield return Wait.Until(Monster.IsEvolved);
        Tips.Hide();
        yield return Wait.Seconds(2);
    }

    private IEnumerator<Wait> LandHunter()
    {
        // After a very quick evolution the first departure may still be due, and it would abort this landing.
        CancelCalls(AscendShip);
        Match.LandShip();
        CameraController.GetInstance().SetTopCinematicTarget(LandingCinematicTarget);
        Controls.Show(false);
        // The hunter's routines, started below, need his character, so the monster is held until
        // it has spawned.
        yield return Wait.For(HoldMonsterUntil(Match.GetHunterPlayers()[0].IsCharacterSpawned));
        StandStill(MonsterMovement, 0.75f);
        yield return Wait.Seconds(0.75f);

        CameraController.GetInstance().UnsetTopCinematicTarget();
        Controls.Show(true);
        StartRoutine(HunterMovementRoutine());
        StartRoutine(HunterAimingRoutine());
        Tips.Show("monsterTutTip7");
        yield return Wait.Seconds(1);
        AscendShip();
        yield return Wait.Frame;
    }

    private IEnumerator<Wait> TeachFrenzy()
    {
        var frenzy = Monster.GetAbility(AbilityType.ABILITY_3);
        // Sight of the hunter starts the lesson; a frenzy already used or a dead hunter makes it
        // needless, and the checks below tell these cases apart.
        yield return Wait.Until(() => AreInSight() || !frenzy.CanBeUsed() || Hunter.IsDead());
        if (AreInSight())
        {
            Tips.Hide();
        }

        if (!frenzy.CanBeUsed() || Hunter.IsDead())
        {
            yield break;
        }

        Teach(Controls.Ability3Control);
        yield return Wait.Frame;
        yield return Wait.RealSeconds(0.1f);
        SetSlowedDown(true);
        // Counted in unscaled time, because game time crawls here: four real seconds at 0.05 are
        // only 0.2 game seconds. After them the scale is 0 until the lesson is finished or the
        // frenzy can no longer be used.
        for (var waited = 0f; !IsFinished && frenzy.CanBeUsed(); waited += Time.UnscaledDelta)
        {
            Time.Scale = waited < SlowMotionSeconds ? SlowMotion : 0;
            yield return Wait.Frame;
        }

        SetSlowedDown(false);
    }

    private IEnumerator<Wait> Eat(TutorialWorkerController corpse)
    {
        // The corpse must be dead already: a living worker is not eatable, so the wait would end
        // at once and the healing come too early.
        yield return Wait.Until(() => !corpse.IsEatable());
        Monster.Health.Heal(MealBonus * Monster.Health.MaximumHealth);
    }

    private IEnumerator<Wait> HoldMonsterUntil(Func<bool> isFree)
    {
        while (!isFree())
        {
            // Each hold lasts 0.1 seconds and is renewed every frame, so the monster is free again
            // soon after the condition is met, with nothing to undo.
            StandStill(MonsterMovement, 0.1f);
            yield return Wait.Frame;
        }
    }

    private void SetSlowedDown(bool slowed)
    {
        // The flag, the runner's pause and the clock change together. Switching off sets the scale
        // to 1, not to some earlier value.
        Match.Runner.IsSinglePlayerPaused = _isSlowedDown = slowed;
        Time.Scale = slowed ? SlowMotion : 1;
    }
}
