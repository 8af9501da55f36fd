/*
 * Runs the hunter tutorial from the ambush to the monster's death, as coroutines that
 * TutorialRoutine awaits one after another. The monster is moved by orders to numbered stops of
 * MonsterPath, and HideUntilFound holds the script at a stop until the player's light falls on it.
 * Several stages also set _desiredMonsterHealth, which DesiredMonsterHealthRoutine, running
 * alongside, turns into damage modifiers. Obstacles are switched together with the stages, so the
 * order of the steps matters.
 */
namespace Grovemark.Game.Tutorial.Lessons;

// The second half: the ambush, the chase and the last fight.
public sealed partial class HunterTutorialObjectivesController
{
    private const float ClawDistance = 1.5f;
    /// <summary>
    /// At 0.1 seconds a lunge, the worker has about 2.3 seconds before the script kills him itself.
    /// </summary>
    private const int AmbushLunges = 23;
    private const float FirstReminderSeconds = 2;
    private const float ReminderInterval = 5.5f;
    private const float CorneredDistance = 7;
    private const float CorneredTurnSpeed = 125;
    private const float PointBlankDistance = 2;

    private AlertUIController? _monsterMarker;
    private float _hiddenTime;

    private IEnumerator<Wait> AmbushWorkerOne()
    {
        _desiredMonsterHealth = 0.8f;
        WorkerOne.LookAt(Monster.GetPosition());
        SendMonsterTo(0);
        yield return Wait.Seconds(0.4f);
        Monster.GetWeaponController()?.SetDamageModifier(1.35f);
        yield return Wait.Seconds(0.4f);

        AlertsController.GetInstance().AlienSpotted(Monster);
        AudioManager.Instance.AlienRevealed();
        for (var lunge = 0; lunge < AmbushLunges && !WorkerOne.IsDead(); lunge++)
        {
            CloseIn(WorkerOne);
            yield return Wait.Seconds(0.1f);
        }

        WorkerOne.KillCharacter();
        AudioManager.Instance.PlayWorkerDeath(WorkerOne.GetPosition());
        // Only started here. LetMonsterFlee waits for it, so the player can already walk while the
        // script waits for the worker to stop moving.
        StartWaypoint(4);
        yield return Wait.Until(static () => WorkerOne.GetMovement()?.IsMoving() != true);
    }

    private IEnumerator<Wait> LetMonsterFlee()
    {
        Tips.Show("hunterTutTip5");
        SendMonsterTo(1);
        MonsterMovement.UnsetRotateTarget();
        Monster.GetWeaponController()?.SetDamageModifier(0.5f);
        yield return Wait.For(ReachOrPass(4, FollowPath[4].Transform.Position.X));

        EggFightObstacle.SetActive(true);
        TurnHunterTo(MonsterFleeForceLook);
        _desiredMonsterHealth = 0.6f;
        MonsterAttackObstacle.SetActive(true);
        SendMonsterTo(2);
        yield return Wait.Seconds(1);

        ReleaseHunterHead();
        Tips.Hide();
        Monster.ForceCastAbility(AbilityType.ABILITY_1, ignoreCooldown: true);
        yield return Wait.Seconds(0.7f);

        // The order is repeated because one given in the middle of the leap may be lost.
        foreach (var pause in new[] { 0.2f, 0.3f, 0.7f })
        {
            SendMonsterTo(2);
            yield return Wait.Seconds(pause);
        }
    }

    private IEnumerator<Wait> ChaseRoundLoop()
    {
        Tips.Show("hunterTutTip6");
        yield return Wait.For(HideUntilFound());
        SendMonsterTo(3);
        // HideUntilFound takes a monster that is not moving for one that has arrived, so the order
        // gets half a second to set it off.
        yield return Wait.Seconds(0.5f);

        yield return Wait.For(HideUntilFound());
        _desiredMonsterHealth = 0.45f;
        SendMonsterTo(4);
        MonsterFleeObstacle.SetActive(true);
        MonsterAttackObstacle.SetActive(false);
        yield return Wait.Seconds(0.5f);

        yield return Wait.For(HideUntilFound());
        SendMonsterTo(5);
        yield return Wait.Seconds(0.5f);

        yield return Wait.For(HideUntilFound());
        MonsterMovement.GoToAiDestination(WorkerOne.GetPosition());
        yield return Wait.Seconds(1);
    }

    private IEnumerator<Wait> LetMonsterEvolve()
    {
        yield return Wait.For(HideUntilFound(eachFrame: () =>
        {
            // Done each frame in the dark: the monster keeps facing the hunter, and within
            // CorneredDistance the hunter is turned and held too. The hold lasts only 0.1 seconds
            // and is renewed while the condition lasts.
            MonsterMovement.SetRotateToTarget(Hunter.GetPosition());
            if (Gap <= CorneredDistance)
            {
                TurnHunterTo(Monster.GetPosition(), CorneredTurnSpeed);
                StandStill(HunterMovement, 0.1f);
            }
        }));
        ReleaseHunterHead();
        MonsterMovement.UnsetRotateTarget();
        // SetTheScene switched the monster's collecting off; unless it is back on, the wait for
        // evolving below might never end.
        Monster.GetCollectionController().SetDisabled(false);
        MonsterAttackObstacle.SetActive(true);
        yield return Wait.Until(Monster.IsEvolved);
        yield return Wait.Seconds(0.5f);

        MonsterFleeObstacle.SetActive(false);
        SendMonsterTo(6);
        yield return Wait.Seconds(0.5f);
        yield return Wait.For(HideUntilFound(grace: 1, () => MonsterMovement.SetRotateToTarget(Hunter.GetPosition())));
        yield return Wait.Seconds(0.75f);
    }

    private IEnumerator<Wait> TeachRocket()
    {
        // Zero is below FinalFightBelow, so the steering changes from Toward to InFinalFight. With
        // the hunter at 0.5 and the monster at 0.45, for example, the monster's modifier becomes
        // 2.5 and the hunter's stays as it is.
        _desiredMonsterHealth = 0;
        CloseIn(Hunter);
        HunterMovement.SetRotateToTarget(Monster.GetPosition());
        yield return Wait.Seconds(0.4f);
        while (Gap > PointBlankDistance && !(Monster.IsCompletelyRevealed() && AreInSight()))
        {
            HunterMovement.SetRotateToTarget(Monster.GetPosition());
            yield return Wait.Frame;
        }

        // An order to go where it already stands halts the monster for the lesson.
        MonsterMovement.GoToAiDestination(Monster.GetPosition());
        HunterMovement.UnsetRotateTarget();
        ShowMoveStick(false);
        Controls.FireJoystickEnabled(false);
        Teach(Controls.Ability2Control);
        yield return Wait.Frame;
        yield return Wait.RealSeconds(0.1f);

        var rocket = AimedAbility(AbilityType.ABILITY_2);
        while (rocket.CanBeUsed())
        {
            rocket.ForceAimDirection(Monster.GetPosition() - Hunter.GetPosition());
            yield return Wait.Frame;
        }

        rocket.ForceAimDirection(Vector3.Zero);
        ShowMoveStick(true);
        Controls.FireJoystickEnabled(true);
    }

    private IEnumerator<Wait> FightToTheDeath()
    {
        while (!Monster.IsDead())
        {
            CloseIn(Hunter);
            yield return Wait.Seconds(0.5f);
        }
    }

    /// <summary>
    /// Lets the monster reach its stop and wait there for the player's light, reminding a player who takes long.
    /// </summary>
    /// <param name="grace">Seconds by which the first reminder is put off.</param>
    /// <param name="eachFrame">What else happens while it waits in the dark.</param>
    private IEnumerator<Wait> HideUntilFound(float grace = 0, Action? eachFrame = null)
    {
        _monsterMarker?.Hide();
        yield return Wait.Until(() => !MonsterMovement.IsMoving());
        // A negative start puts the reminder off: with a grace of 1 it comes after 3 seconds in
        // the dark instead of 2.
        _hiddenTime = -grace;
        while (Monster.IsLightHidden())
        {
            eachFrame?.Invoke();
            Remind();
            yield return Wait.Frame;
        }

        Tips.Hide();
    }

    private void Remind()
    {
        _hiddenTime += Time.Delta;
        if (_hiddenTime > FirstReminderSeconds)
        {
            // From 2 - 5.5 = -3.5 the count needs 5.5 seconds to pass 2 again, which is the
            // interval between later reminders.
            _hiddenTime = FirstReminderSeconds - ReminderInterval;
            Tips.Show("hunterTutTip6");
            _monsterMarker = AlertsController.GetInstance().MonsterAlert(Monster);
        }
    }

    private void SendMonsterTo(int stop) => MonsterMovement.GoToAiDestination(MonsterPath[stop]);

    private void CloseIn(KorvalenCharacterController prey)
    {
        MonsterMovement.SetRotateToTarget(prey.GetPosition());
        // The goal lies 1.5 units from the prey, on the monster's side. MoveTowards does not
        // overshoot, so a monster nearer than that is told to stay where it is.
        MonsterMovement.GoToAiDestination(Vector3.MoveTowards(prey.GetPosition(), Monster.GetPosition(), ClawDistance));
    }
}
