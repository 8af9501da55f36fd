/*
 * Builds a supply drop whose look is driven by one animator through the flags "landed", "eaten"
 * and "collected". Create lays out a root at the landing point and a cargo that falls onto it,
 * then AddCrate and AddPod each hang a container on the cargo and add their own reactions to the
 * same animator. The controller receives both containers and that animator.
 */
using static Grovemark.Content.Effects.ArenaEffects;
using static Grovemark.Content.Effects.ParticleStyles;

namespace Grovemark.Content.Templates.Arena;

/// <summary>A drop: a crate on a braking rocket for the hunters, or a burning pod for the monsters.</summary>
public static class ReinforcementTemplate
{
    /// <summary>
    /// Shared by the fall animation and the controller's LandingTime, so that the cargo touches the
    /// ground when the controller counts it as landed.
    /// </summary>
    private const float FallTime = 2;
    private const float LingerTime = 4;

    private static readonly Vector3 Sky = new(5, 28, 9);

    public static SceneObject Create()
    {
        // What travels with the drop goes on the cargo, such as the trail. The impact, the light
        // and the sounds go on the root, so they stay at the landing point while the cargo is
        // still in the air.
        var root = new SceneObject("Reinforcement");
        var cargo = root.AddChild(new SceneObject("Cargo"));
        var trail = cargo.Mount(
            new ParticleEmitter(Exhaust with { Speed = 3, Life = 0.4f, Size = (2.2f, 0.6f) }, Contrail), 0.3f);
        var impact = root.Mount(
            new ParticleEmitter(Shockwave(Flame, 4), Flash(Flame, 7), Dust, Sparks(Flame, 24, 16)), ArenaParts.JustAboveGround);
        var glow = root.MountLight(Flame, range: 6);
        // The cargo slides from Sky to the root's origin at an even speed: halfway through the
        // fall it is at (2.5, 14, 4.5). The light holds 0.9 until "landed", then dies over 0.6.
        // After "collected" the cargo keeps its size for the first 0.8 of LingerTime, which is 3.2
        // of 4, and then shrinks to a scale of 0.01.
        var animator = root.Add(new Animator()
            .Once(FallTime, t => cargo.Transform.LocalPosition = Sky * (1 - t), Ease.Linear)
            .Toggle("landed", 0.6f, t => glow.Shine(0.9f * (1 - t)))
            .Follow("landed", landed => (landed != 0 ? trail.Stop : (Action)trail.Play)())
            .When("landed", impact.Play)
            .When("landed", root.Mount(new SoundEmitter(ArenaSounds.DropLand)).Play)
            .When("collected", root.Mount(new SoundEmitter(ArenaSounds.DropOpen)).Play)
            .Toggle("collected", LingerTime, t =>
                cargo.Transform.LocalScale = new Vector3(1 - (0.99f * Easing.Ramp(t, 0.8f, 1)))));
        return root.With(new ReinforcementController
        {
            LandingTime = FallTime,
            Animator = animator,
            HunterBox = AddCrate(cargo, animator),
            AlienBox = AddPod(cargo, animator),
            ObjectiveIndicator = root.AddMarker(Color.Hex(0xF0A010), radius: 1.75f, height: 2.3f),
            Drone = CharacterTable.GetInstance().GetCharacterByKey("hunter-drone").CharacterPrefab,
        });
    }

    private static SceneObject AddCrate(SceneObject cargo, Animator animator)
    {
        var crate = cargo.AddChild(new SceneObject("Crate") { LocalRotation = Quaternion.FromYaw(25) });
        crate.Add(new ContactShadow { Radius = 1.4f });
        crate.MountMesh(SupplyMeshes.CrateFloor);
        // Four sides, at yaws 0, 90, 180 and 270. Turning the offset by the same yaw as the hinge
        // puts each hinge on its own edge, so one fall about the local x axis opens every side
        // outward. The angle grows with the square of t, like something toppling: about 24 degrees
        // at half time, 95 at the end. Each pass declares its own side, which its lambda keeps.
        for (var yaw = 0; yaw < 360; yaw += 90)
        {
            var facing = Quaternion.FromYaw(yaw);
            var hinge = new SceneObject("Hinge")
            {
                LocalPosition = facing * new Vector3(0, 0.24f, 0.66f),
                LocalRotation = facing,
            };
            var side = crate.AddChild(hinge).MountMesh(SupplyMeshes.CrateSide).Transform;
            animator.Toggle("collected", 0.4f, t => side.LocalRotation = Quaternion.Euler(95 * t * t, 0, 0));
        }

        animator.EmitWhile("eaten", crate.Mount(new ParticleEmitter(Specks(Friendly) with { Rate = 30, Speed = 3 }), 0.6f))
            .When("collected", crate.Mount(new ParticleEmitter(Flash(Friendly, 7), Sparks(Friendly, 24, 16)), 0.6f).Play);
        return crate;
    }

    private static SceneObject AddPod(SceneObject cargo, Animator animator)
    {
        var pod = cargo.AddChild(new SceneObject("Pod"));
        var shell = pod.AddChild(new SceneObject("Shell"));
        var flesh = shell.MountMesh(SupplyMeshes.Pod);
        // The throb scales the flesh and the collapse scales the shell around it, so neither
        // animation overwrites the other when both run. Where the wave is 1, the flesh is 1.08
        // wide and 0.9 high.
        animator.LoopWhile("eaten", 0.36f, t =>
            flesh.Transform.LocalScale = Vector3.One + (new Vector3(0.08f, -0.1f, 0.08f) * Easing.Wave(t)))
            .EmitWhile("eaten", pod.Mount(new ParticleEmitter(Juice), 1))
            .Toggle("collected", 0.3f, t => shell.Transform.LocalScale = Vector3.Lerp(Vector3.One, new(1.3f, 0.18f, 1.3f), t))
            .When("collected", pod.Mount(new ParticleEmitter(Juice with { Rate = 0, Burst = 30, Speed = 8 }), 0.8f).Play);
        cargo.HideFromHunters(new ObjectLightHidingController { HidingParent = pod }, flesh);
        return pod;
    }
}
