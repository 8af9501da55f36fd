/*
 * Hangs a weapon part on the body with one hunter controller that also reveals whatever it hits.
 */
namespace Grovemark.Content.Templates.Kits;

/// <summary>Wren's long rifle: slow, exact, and whatever it hits cannot hide for a while.</summary>
public static class WrenWeapon
{
    /// <summary>
    /// Shared by the controller and the tracer, so the drawn lance matches the real shot.
    /// </summary>
    private const float ShotSpeed = 140;

    private static readonly Color Tracer = Color.Hex(0x62E018);

    /// <summary>
    /// A reveal lasts 3 seconds and the cooldown is 0.9, so three more shots, at 0.9, 1.8 and 2.7
    /// seconds, fit in while the target still shows.
    /// </summary>
    public static void AddTo(PlayableBody body) => body.AddPart("Weapon").As(out var part).Add(new HunterWeaponController
    {
        Range = 20,
        FireCooldown = 0.9f,
        DamageModifier = 1.3f,
        Spread = 1,
        ShotSpeed = ShotSpeed,
        Ammo = 6,
        ReloadTime = 1.8f,
        FullReload = true,
        MovementSpreadModifier = 3,
        OnHitEffect = [new OnHitReveal { Duration = 3 }],
        CollisionConfiguration = body.Collision,
        GunExit = body.Rig.Muzzle.Transform,
        WeaponEffectPrefab = Tracers.Lance(Tracer, ShotSpeed, body.Collision),
        ParticleEffect = body.Rig.Muzzle.AddChild(MuzzleFlashes.Gun(Tracer, 1.3f)).Emitter,
        AttackAudio = part.Add(new SoundEmitter(WeaponSounds.WrenShot)),
        ReloadAudio = part.Add(new SoundEmitter(WeaponSounds.WrenReload)),
    });
}
