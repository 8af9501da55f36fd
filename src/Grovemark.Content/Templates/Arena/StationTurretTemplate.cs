/*
 * Builds a turret in two layers: a pedestal on the root, and under it a gun with its own network
 * object, controller and animator. Create places the pivot and the muzzle for the controller to
 * aim and fire with, while Animate adds the visible head and drives its waking through the
 * "active" flag.
 */
using static Grovemark.Content.Effects.ArenaEffects;

namespace Grovemark.Content.Templates.Arena;

/// <summary>
/// A station turret. Only the gun is networked: its pedestal stays behind in the modes that have no use for it.
/// </summary>
public static class StationTurretTemplate
{
    /// <summary>
    /// Given both to the animation and to the controller as ActivationTime, so the gun looks awake
    /// just when its activation time is over.
    /// </summary>
    private const float RiseTime = 1.5f;

    private static readonly Color Asleep = Color.Hex(0x402428);

    public static SceneObject Create()
    {
        var root = new SceneObject("Station turret");
        root.Add(new ContactShadow { Radius = 1.4f });
        root.MountMesh(StationMeshes.TurretPedestal).Material = Material.Lit;

        var gun = root.AddChild(new SceneObject("Gun"));
        // The pivot sits at projectile height and the muzzle 1.4 ahead of it, so turning the pivot
        // swings the muzzle round at the height of shots.
        var pivot = gun.AddChild(new SceneObject("Pivot") { LocalPosition = Vector3.Up * KorvalenConstants.ProjectileAltitude });
        var muzzle = pivot.AddChild(new SceneObject("Muzzle") { LocalPosition = new(0, 0, 1.4f) });
        gun.With(new NetworkObject(), new StationTurretController
        {
            GunRotation = pivot.Transform,
            GunExit = muzzle.Transform,
            Range = 15,
            Spread = 4,
            ActivationTime = RiseTime,
            Collision = CollisionConfiguration.AgainstAll,
            Tracer = Tracers.Bullet(Hostile, width: 0.34f, speed: 70, CollisionConfiguration.AgainstAll),
            ParticleEffect = muzzle.AddChild(MuzzleFlashes.Gun(Flame, 1.1f)).Emitter,
            AttackAudio = muzzle.Add(new SoundEmitter(ArenaSounds.StationTurretShot)),
            Animator = gun.Add(Animate(pivot)),
        });
        return root;
    }

    /// <summary>
    /// The controller is given the pivot to turn, so the waking pose is set on the head below it.
    /// The muzzle hangs on the pivot too, and the slump does not move it.
    /// </summary>
    private static Animator Animate(SceneObject pivot)
    {
        var head = pivot.MountMesh(StationMeshes.TurretGun).SceneObject;
        var lamps = head.MountMesh(StationMeshes.TurretLamps);
        var glow = pivot.MountLight(Hostile, range: 4.5f, height: 0.5f);
        return new Animator()
            .Toggle("active", RiseTime, t =>
            {
                // Asleep, slump is 1: the head is 0.25 low and tipped by 24 degrees. OutBack runs
                // past 1 before it settles, so slump dips below 0: an eased value of 1.1 lifts the
                // head by 0.025 and tips it back by 2.4 degrees. Lamps and light use the plain t
                // and do not overshoot.
                var slump = 1 - Ease.OutBack.Apply(t);
                (head.Transform.LocalPosition, head.Transform.LocalRotation) =
                    (Vector3.Down * 0.25f * slump, Quaternion.Euler(24 * slump, 0, 0));
                lamps.Tint = Color.Lerp(Asleep, Hostile, t);
                glow.Shine(t);
            })
            .When("active", pivot.Add(new SoundEmitter(ArenaSounds.StationTurretActivate)).Play);
    }
}
