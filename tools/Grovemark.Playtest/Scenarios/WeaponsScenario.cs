/*
 * Puts one character in a training match opposite a single dummy and takes pictures of its attack.
 * SetUpDummy comes first, as aiming needs the dummy's position. A hunter's weapon is then aimed
 * and fired through Hands, whereas for other weapons this code gives no input and just waits for
 * the attacks. The weapon's own counters say when to take the pictures and, in the end, whether at
 * least one shot landed, which decides the outcome.
 */
using System.CommandLine;

namespace Grovemark.Playtest.Scenarios;

/// <summary>One character attacks a standing dummy in the training match, pictured from the aim to the last spark.</summary>
public sealed class WeaponsScenario : Scenario
{
    private const float GunDistance = 6.5f;
    private const float ClawDistance = 2.6f;

    /// <summary>
    /// Each number is stepped before its picture, so the pictures fall 1, 4, 7 and 11 frames after
    /// the awaited shot.
    /// </summary>
    private static readonly int[] FramesBetweenPictures = [1, 3, 3, 4];

    private readonly Option<int> _character = new("--character") { DefaultValueFactory = _ => 1 };

    public WeaponsScenario()
        : base("weapons", "Shows a character's weapon at work on a dummy.")
    {
        Command.Add(_character);
        Command.Add(Shots);
    }

    protected override Outcome Run(ParseResult options)
    {
        var plan = new MatchPlan(MatchPlan.Training, options.GetValue(_character));
        using var game = GameDriver.StartInMatch(plan, new() { Shots = options.GetValue(Shots) });
        var own = Hands.Own ?? throw new InvalidOperationException("The character is gone.");
        var weapon = own.GetWeaponController() ?? throw new InvalidOperationException($"{own} has no weapon.");
        var (name, hands) = (own.GetCharacter().Key, new Hands(onPad: true));

        var dummy = SetUpDummy(game, own);
        if (weapon is HunterWeaponController)
        {
            hands.AimAt(dummy.GetPosition());
            hands.HoldFire(true);
            game.StepSeconds(0.6f);
            game.Shot($"{name}-aim");
        }

        // Counted after the aiming, so shots fired during those 0.6 s are left out. The wait ends
        // at the second shot from here: with 3 fired earlier, at 5.
        var earlier = weapon.ShotsFired;
        game.StepUntil(() => weapon.ShotsFired > earlier + 1);
        for (var picture = 0; picture < FramesBetweenPictures.Length; picture++)
        {
            game.Step(FramesBetweenPictures[picture]);
            game.Shot($"{name}-shot-{picture}");
        }

        return new Outcome(weapon.ShotsLanded > 0, new { fired = weapon.ShotsFired, landed = weapon.ShotsLanded });
    }

    private static KorvalenCharacterController SetUpDummy(GameDriver game, PlayerCharacterController own)
    {
        var isHunter = own is HunterPlayerCharacterController;
        // Clears away the dummies already in the match, so that the one spawned below is the only
        // one.
        foreach (var wanderer in SceneLoader.FindAll<DummyCharacterController>())
        {
            own.Runner.Despawn(wanderer.Object);
        }

        // A hunter stands 3.25 to the left of the open ground's point, so the dummy 6.5 away ends
        // up 3.25 to the right of it. Any other character stands 2.6 to the right and its dummy
        // 2.6 farther on.
        own.GetAgentMovement()?.TeleportPosition(
            OpenGround.Find() + (Vector3.Right * (isHunter ? -GunDistance / 2 : ClawDistance)));
        // The dummy will appear on this side, so the character already faces it.
        own.Transform.Forward = Vector3.Right;
        game.StepSeconds(6);
        // Placed from the character's position after the wait, not from the teleport's target, so
        // the distance holds even if the character has shifted.
        var dummy = own.Runner.Spawn<KorvalenCharacterController>(
            NetworkTemplates.Named(isHunter ? "dummy.monster" : "dummy.worker"),
            own.GetPosition() + (Vector3.Right * (isHunter ? GunDistance : ClawDistance)),
            beforeSpawn: spawned => spawned.InitNetworkState(own.Slot));
        // A speed of 0 keeps the dummy in place, but only for 100 s, so the attack has to be over
        // by then.
        dummy.GetMovement()?.AddSpeedModifier(0, seconds: 100, priority: 9);
        dummy.GetHealthController()?.SetDamageModifier(isHunter ? 1 : 0.3f, null);
        return dummy;
    }
}
