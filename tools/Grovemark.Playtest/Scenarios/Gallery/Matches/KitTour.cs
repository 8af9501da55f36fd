/*
 * Enters a training match for each character in the AbilityPicture table and films its weapon,
 * then one picture for each ability listed. Every shot is taken from the same start of an open
 * lane, and SetStage clears the leftovers and puts up fresh dummies before each. Input goes
 * through the shared _hands, so ShowWeapon and Show both let go at the end, or a held button would
 * carry over into the next shot.
 */
namespace Grovemark.Playtest.Scenarios.Gallery.Matches;

/// <summary>Each character uses its weapon and its three abilities on standing dummies, by the pad.</summary>
public sealed class KitTour() : MatchTour("kits")
{
    private const float SecondsBetweenPresses = 0.8f;
    private const int LaneLength = 11;
    private const float GunDistance = 6.5f;
    private const float ClawDistance = 2.6f;

    /// <summary>Degrees by which the aim turns from one press to the next, so that what is thrown lies apart.</summary>
    private const float AimFan = 25;

    private readonly Hands _hands = new(onPad: true);

    protected override void Walk()
    {
        foreach (var (key, pictures) in AbilityPicture.Of)
        {
            Enter(new MatchPlan(MatchPlan.Training, CharacterTable.GetInstance().GetCharacterByKey(key).CharacterId));
            Reel = $"kit-{key}";
            Game.StepSeconds(6);
            var start = OpenGround.FindLane(LaneLength);
            ShowWeapon(start);
            foreach (var (index, picture) in pictures.Index())
            {
                // The position in the table picks the slot, so pictures must be listed in slot
                // order: index 0 is ABILITY_1 and index 2 is ABILITY_3.
                Show(start, AbilityType.ABILITY_1 + index, picture);
            }

            Leave();
        }
    }

    private void SetStage(PlayerCharacterController own, Vector3 place, float targetDistance)
    {
        // Copied to a list first, because despawning can change the runner's objects while they
        // are being walked.
        foreach (var thing in own.Runner.Objects.Where(IsLeftOver).ToList())
        {
            own.Runner.Despawn(thing);
        }

        own.GetAgentMovement()?.TeleportPosition(place);
        own.Transform.Forward = Vector3.Right;
        SceneLoader.Find<MoleHatchlingController>()?.Movement.TeleportPosition(place + Vector3.Right * 3);
        Game.StepSeconds(3);
        var template = NetworkTemplates.Named(own is HunterPlayerCharacterController ? "dummy.monster" : "dummy.worker");
        // The aim's base yaw is 90, so one dummy stands 2 degrees off the line of fire and the
        // other 18 degrees to one side. At 6.5 metres that puts them about 2.3 metres apart.
        foreach (var yaw in (float[])[88, 108])
        {
            var dummy = own.Runner.Spawn<KorvalenCharacterController>(
                template, place + Quaternion.FromYaw(yaw) * Vector3.Forward * targetDistance,
                beforeSpawn: spawned => spawned.InitNetworkState(own.Slot));
            dummy.GetMovement()?.AddSpeedModifier(0, seconds: 100, priority: 9);
        }
    }

    /// <summary>
    /// A MoleHatchlingController is spared here, since SetStage moves it beside the character
    /// instead of removing it.
    /// </summary>
    private static bool IsLeftOver(NetworkObject thing) =>
        thing.GetComponent<ProjectileController>() is not null
        || thing.GetComponent<KorvalenCharacterController>()
            is DummyCharacterController or (HatchlingCharacterController and not MoleHatchlingController);

    private void ShowWeapon(Vector3 start)
    {
        var weapon = Own.GetWeaponController() ?? throw new InvalidOperationException($"{Own} has no weapon.");
        var isGun = weapon is HunterWeaponController;
        SetStage(Own, start, isGun ? GunDistance : ClawDistance);
        _hands.AimAt(start + Vector3.Right);
        _hands.HoldFire(isGun);
        var earlier = weapon.ShotsFired;
        // Waits for the second shot from now: with 10 fired earlier, it goes on at 12.
        Game.StepUntil(() => weapon.ShotsFired > earlier + 1);
        Film("weapon", isGun ? 0.05f : 0.15f);
        _hands.LetGo();
    }

    private void Show(Vector3 start, AbilityType slot, AbilityPicture picture)
    {
        var own = Own;
        // A monster is evolved before its third ability is staged, and gets three seconds to
        // finish changing.
        if (slot == AbilityType.ABILITY_3 && own is MonsterPlayerCharacterController monster)
        {
            monster.SetEvolved();
            Game.StepSeconds(3);
        }

        SetStage(own, start, picture.TargetDistance);
        var (casts, isAimed) = (0, own.GetAbility(slot) is AimedPlayerAbilityController);
        // Counts real casts from before the first press, so the check at the end can tell a press
        // that did nothing.
        own.GetAbility(slot).CastAction += () => casts++;
        for (var press = 0; press < picture.Presses; press++)
        {
            // Aimed abilities turn 25 degrees with each press, from 90 to 65 to 40. Others keep to
            // 90.
            _hands.AimAt(own.GetPosition() + Quaternion.FromYaw(90 - (isAimed ? press * AimFan : 0)) * Vector3.Forward);
            _hands.HoldAbility(slot, true);
            Game.StepSeconds(isAimed ? 0.3f : 0.05f);
            _hands.HoldAbility(slot, false);
            _hands.Walk(picture.Walks ? Vector3.Right : Vector3.Zero);
            // The last press waits the picture's own time instead of the usual gap, which sets the
            // moment that the zero-wait Film below catches.
            Game.StepSeconds(press < picture.Presses - 1 ? SecondsBetweenPresses : picture.Seconds);
        }

        Film(picture.Name, 0);
        _hands.LetGo();
        Game.StepSeconds(4);
        if (casts != picture.Presses)
        {
            Log.Error($"{picture.Name} was cast {casts} times in {picture.Presses} presses.");
        }
    }
}
