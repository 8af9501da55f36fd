/*
 * Hangs a weapon part on the body with one hunter controller; sounds belong to the part, the flash
 * to the rig's muzzle.
 */
namespace Grovemark.Content.Templates.Kits;

/// <summary>Vesper's rifle: a steady stream at middle range, from a magazine.</summary>
public static class VesperWeapon
{
    /// <summary>
    /// Shared by the controller and the tracer, so the drawn bullet keeps pace with the real one.
    /// </summary>
    private const float ShotSpeed = 80;

    private static readonly Color Tracer = Color.Hex(0xFFA820);

    /// <summary>
    /// Held fire empties the 36 rounds in about 35 * 0.15 = 5.25 seconds, and one reload of 1.5
    /// seconds refills them all.
    /// </summary>
    public static void AddTo(PlayableBody body) => body.AddPart("Weapon").As(out var part).Add(new HunterWeaponController
    {
        Range = 14,
        FireCooldown = 0.15f,
        DamageModifier = 1.15f,
        Spread = 3,
        ShotSpeed = ShotSpeed,
        Ammo = 36,
        ReloadTime = 1.5f,
        FullReload = true,
        CollisionConfiguration = body.Collision,
        GunExit = body.Rig.Muzzle.Transform,
        WeaponEffectPrefab = Tracers.Bullet(Tracer, 0.3f, ShotSpeed, body.Collision),
        ParticleEffect = body.Rig.Muzzle.AddChild(MuzzleFlashes.Gun(Tracer, 1)).Emitter,
        AttackAudio = part.Add(new SoundEmitter(WeaponSounds.VesperShot)),
        ReloadAudio = part.Add(new SoundEmitter(WeaponSounds.VesperReload)),
    });
}
