/*
 * Plays the hunter tutorial from the first steps to the cleared nest, as coroutines awaited in
 * turn by TutorialRoutine. SetTheScene must come first: it fills _eggs, waits for both workers and
 * starts the health steering that runs on through the second half. The lessons then hand the
 * player one control after another, opening and shutting the two ends of the nest to keep him
 * where the lesson takes place.
 */
namespace Grovemark.Game.Tutorial.Lessons;

// The first half: walking, the flare, and the gun.
public sealed partial class HunterTutorialObjectivesController
{
    private const string HatchingSpeed = "hatchingSpeed";
    private const int MealsGiven = 3;
    private const float HunterDamageTaken = 0.5f;
    private const float EggMarkerHeight = 3;
    private const float FireReminderSeconds = 8;
    private const float WholeTutorial = 99999;

    /// <summary>
    /// In the order of EggSpawns: the first is hatched by the script, the second and third are left
    /// for the player to shoot.
    /// </summary>
    private KorvalenCharacterController[] _eggs = [];

    private static T SpawnForMonster<T>(NetworkTemplate template, Vector3 position)
        where T : KorvalenCharacterController =>
        Match.Runner.Spawn<T>(
            template, position, Quaternion.Identity, Match.Runner.LocalPlayer,
            character => character.InitNetworkState(Match.GetMonsterPlayers()[0]));

    private static Animator? AnimatorOf(KorvalenCharacterController egg) => egg.GetAnimationsController()?.Animator;

    private static AlertUIController Mark(KorvalenCharacterController egg) =>
        AlertsController.GetInstance().ObjectiveAlert(egg.GetPosition() + (Vector3.Up * EggMarkerHeight));

    private static void MakeTarget(KorvalenCharacterController egg, float hatchingSpeed)
    {
        egg.SetInvulnerable(false, disableHitbox: false);
        AnimatorOf(egg)?.SetFloat(HatchingSpeed, hatchingSpeed);
        var marker = Mark(egg);
        // The marker is local to this egg, so its death hides that one and leaves the other egg's
        // standing.
        egg.AddOnDeathAction(_ => marker.Hide());
    }

    private IEnumerator<Wait> SetTheScene()
    {
        yield return Wait.Seconds(0.5f);
        _eggs = [.. EggSpawns.Select(place => SpawnForMonster<KorvalenCharacterController>(EggPrefab, place))];
        yield return Wait.Seconds(0.1f);

        // The two eggs to be shot stay like this until MakeTarget lifts it, so early shots do not
        // spoil the later lesson.
        Array.ForEach(_eggs, egg => egg.SetInvulnerable(true, disableHitbox: true));
        EggFightObstaclePermanent.SetActive(true);
        for (var meal = 0; meal < MealsGiven; meal++)
        {
            Monster.AddFoodEaten(null);
        }

        Hunter.Health.SetDamageModifier(HunterDamageTaken, null);
        Hunter.AddOnDeathAction(_ => End());
        Tips.Show("hunterTutTip1");

        // WorkerOne and WorkerTwo index the list directly and would fail while it has fewer than
        // two entries.
        yield return Wait.Until(static () => Workers.Count >= 2);
        WorkerOne.GetMovement()?.AddSpeedModifier(1.06f, WholeTutorial, ScriptPriority);
        WorkerTwo.GetMovement()?.AddSpeedModifier(1.03f, WholeTutorial, ScriptPriority);
        WorkerTwo.GoToDestination(Worker2Path[0]);
        yield return Wait.Seconds(0.5f);

        WorkerOne.GoToDestination(WorkerPath[0]);
        Monster.GetCollectionController().SetDisabled(true);
        // Runs beside the script until the monster dies. With the desired health still at 1, a
        // monster at full health gets the modifier 0.33.
        StartRoutine(DesiredMonsterHealthRoutine());
        yield return Wait.Seconds(1);
    }

    private IEnumerator<Wait> TeachWalking()
    {
        Controls.MovementJoystick.SetTutorial(true);
        StartWaypoint(0);
        yield return Wait.For(ReachOrPass(0, InvestigateWaypoint.X));
        WorkerTwo.LookAt(EggForceLook);
        yield return Waypoint(1);
    }

    private IEnumerator<Wait> TeachFlare()
    {
        var flare = AimedAbility(AbilityType.ABILITY_1);
        EggFightObstaclePermanent.SetActive(false);
        Tips.Hide();
        ShowMoveStick(false);
        Teach(Controls.Ability1Control);
        flare.ForceAimDirection(EggForceLook - Hunter.GetPosition());
        yield return Wait.Seconds(0.25f);

        Tips.Show("hunterTutTip2");
        // This hold of one second outlasts the wait of 0.75; after it, the loop renews a short one
        // each frame until the flare can no longer be used.
        StandStill(HunterMovement, 1);
        yield return Wait.Seconds(0.75f);

        EggFightObstacle.SetActive(true);
        while (flare.CanBeUsed())
        {
            StandStill(HunterMovement, 0.05f);
            yield return Wait.Frame;
        }

        flare.ForceAimDirection(Vector3.Zero);
        ShowMoveStick(true);
        WorkerTwo.LookAt(EggSpawns[1]);
        yield return Wait.Seconds(0.5f);

        AudioManager.Instance.WorkerSpawned(WorkerTwo);
        Tips.Hide();
        // Started but not awaited, so that the workers can be sent on while the player walks; the
        // wait follows below.
        StartWaypoint(2);
        yield return Wait.Seconds(1);

        WorkerOne.GoToDestination(WorkerPath[1]);
        WorkerTwo.GoToDestination(Worker2Path[1]);
        yield return Wait.Until(() => IsFinished);
        yield return Wait.Seconds(0.25f);
    }

    private IEnumerator<Wait> HatchFirstEgg()
    {
        var (egg, marker) = (_eggs[0], Mark(_eggs[0]));
        Tips.Show("hunterTutTip3");
        AudioManager.Instance.AlienRevealed();
        WorkerTwo.LookAt(egg.GetPosition());
        TurnHunterTo(egg.GetPosition());
        StandStill(HunterMovement, 4);
        ShowMoveStick(false);
        // Speeds up the hatching in steps of 1, 0.5, 0.5 and 0.5 seconds, 2.5 in all, which the
        // four-second hold above covers.
        foreach (var (speed, seconds) in new[] { (0.1f, 1), (0.25f, 0.5f), (0.6f, 0.5f), (1, 0.5f) })
        {
            AnimatorOf(egg)?.SetFloat(HatchingSpeed, speed);
            yield return Wait.Seconds(seconds);
        }

        Tips.Hide();
        ShowMoveStick(true);
        ReleaseHunterHead();
        AnimatorOf(egg)?.SetBool("exploded", true);
        egg.KillCharacter();
        marker.Hide();
        yield return Wait.For(SetHatchlingOnWorkerTwo());
    }

    private IEnumerator<Wait> SetHatchlingOnWorkerTwo()
    {
        var hatchling = SpawnForMonster<HatchlingCharacterController>(HatchlingPrefab, EggSpawns[0]);
        hatchling.LockTarget(WorkerTwo);
        WorkerOne.Run();
        EggFightObstaclePermanent.SetActive(true);
        Controls.FireJoystickEnabled(true);
        Controls.ShowFireTutorial(true);
        // Whichever dies first ends the loop, and then both are killed, so the next lesson starts
        // the same whether or not the player shot the hatchling in time.
        while (!hatchling.IsDead() && !WorkerTwo.IsDead())
        {
            WorkerTwo.LookAt(hatchling.GetPosition());
            yield return Wait.Seconds(0.25f);
        }

        hatchling.KillCharacter();
        WorkerTwo.KillCharacter();
        // The kill may not take effect at once, so the corpse is hidden only after the death is
        // seen.
        yield return Wait.Until(WorkerTwo.IsDead);
        WorkerTwo.HideCorpse();
    }

    private IEnumerator<Wait> TeachShooting()
    {
        Tips.Show("hunterTutTip4");
        MakeTarget(_eggs[1], hatchingSpeed: 0.63f);
        MakeTarget(_eggs[2], hatchingSpeed: 0.57f);
        yield return Wait.Seconds(1);

        Controls.ReloadButton.SceneObject.SetActive(true);
        var (gun, lastShot) = (Hunter.GetWeaponController(), Time.SinceSceneLoad);
        while (!_eggs[1].IsDead() || !_eggs[2].IsDead())
        {
            // Shooting or aiming restarts the eight seconds. Another kind of weapon never matches,
            // so the reminder would then come about every eight seconds.
            if (gun is HunterWeaponController rifle && (rifle.IsShooting() || rifle.IsAiming()))
            {
                lastShot = Time.SinceSceneLoad;
            }
            else if (Time.SinceSceneLoad - lastShot > FireReminderSeconds)
            {
                Controls.ShowFireTutorial(true);
                lastShot = Time.SinceSceneLoad;
            }

            yield return Wait.Seconds(0.1f);
        }

        Tips.Hide();
        yield return Wait.Seconds(1);
        EggFightObstacle.SetActive(false);
        yield return Waypoint(3);
    }
}
