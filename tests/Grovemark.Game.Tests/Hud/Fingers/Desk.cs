/*
 * Bundles a Clearing, which owns the game, with the Hands that press its devices, and gives the
 * input tests short ways to aim, hold and check a cast. A test aims first, then holds an ability,
 * releases it through Hands, and ends with AssertCastToward. Disposing the desk disposes the
 * clearing and with it the scene.
 */
using Grovemark.Game.Tests.Characters.Bodies;

namespace Grovemark.Game.Tests.Hud.Fingers;

/// <summary>A player in a clearing, facing north, with hands on the real devices.</summary>
internal sealed class Desk : IDisposable
{
    public Desk(int character, bool onPad = false)
    {
        (Clearing, Hands) = (new Clearing(character), new Hands(onPad));
        Clearing.Movement.UnsetRotateTarget();
    }

    public Clearing Clearing { get; }

    public Hands Hands { get; }

    public static InputMaster.PlayerActions Actions => GameplayInputManager.Instance.GetInputMaster().Player;

    public static ControlsUIController Controls => GameplayUiController.GetInstance().GetControls();

    public GameDriver Game => Clearing.Game;

    public PlayerCharacterController Own => Clearing.Own;

    /// <summary>
    /// The cast throws if the character's first ability is not an aimed one.
    /// </summary>
    public AimedPlayerAbilityController Aimed => (AimedPlayerAbilityController)Own.GetAbility(AbilityType.ABILITY_1);

    public HunterWeaponController Gun => Own.GetComponentsInChildren<HunterWeaponController>().Single();

    /// <summary>
    /// The time scale and the runner's flag are set together, so ticks stop while Game.Step still
    /// runs frames. Resuming sets the scale to 1.
    /// </summary>
    public void Pause(bool paused) => (Time.Scale, Own.Runner.IsSinglePlayerPaused) = (paused ? 0 : 1, paused);

    public void AimAt(float yaw) => Hands.AimAt(Clearing.At(yaw, 6));

    /// <summary>
    /// Leaves the button down; the caller releases it.
    /// </summary>
    public void Hold(AbilityType ability, float seconds)
    {
        Hands.HoldAbility(ability, true);
        Game.StepSeconds(seconds);
    }

    /// <summary>Waits for an ability's projectile, and checks the heading on which it was sent.</summary>
    public void AssertCastToward(float yaw, AbilityType ability = AbilityType.ABILITY_1)
    {
        Game.StepUntil(() => SceneLoader.Find<ProjectileController>() is not null, limitSeconds: 2);
        Game.Step(3);
        // The heading is taken from the player to the projectile, hence the three extra steps that
        // let it get clear.
        var heading = (SceneLoader.FindAll<ProjectileController>()[0].Transform.Position - Own.GetPosition()).Yaw;
        // The difference wraps around the circle, so 179 and -179 count as 2 degrees apart.
        Assert.InRange(Maths.DeltaAngle(yaw, heading), -4, 4);
        // The count must be exactly one, so this fits the first cast of an ability on a desk.
        Assert.Equal(1, Own.GetAbility(ability).CastedCount);
    }

    public void Dispose() => Clearing.Dispose();
}
