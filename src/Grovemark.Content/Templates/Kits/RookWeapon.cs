/*
 * Hangs a weapon part on the body with one hunter controller; the part carries the sounds, while
 * the flash sits on the rig's muzzle.
 */
namespace Grovemark.Content.Templates.Kits;

/// <summary>Rook's shotgun: brutal up close, feeble far off, and loaded shell by shell.</summary>
public static class RookWeapon
{
    /// <summary>
    /// Shared by the controller and the tracer, so that the drawn shot flies as fast as the real
    /// one.
    /// </summary>
    private const float ShotSpeed = 60;

    private static readonly Color Tracer = EffectColors.Fire;

    /// <summary>
    /// FullReload is left unset, so ReloadTime counts per shell: filling all 6 from empty takes 6 *
    /// 0.5 = 3 seconds.
    /// </summary>
    public static void AddTo(PlayableBody body) => body.AddPart("Weapon").As(out var part).Add(new HunterWeaponController
    {
        Range = 9,
        FireCooldown = 0.7f,
        DamageModifier = 1.45f,
        Spread = 4,
        ShotSpeed = ShotSpeed,
        Ammo = 6,
        ReloadTime = 0.5f,
        FullRangeDamageModifier = 0.5f,
        MovementSpreadModifier = 1.2f,
        CollisionConfiguration = body.Collision,
        GunExit = body.Rig.Muzzle.Transform,
        WeaponEffectPrefab = Tracers.Bullet(Tracer, 0.55f, ShotSpeed, body.Collision),
        ParticleEffect = body.Rig.Muzzle.AddChild(MuzzleFlashes.Shotgun(Tracer, 1.5f)).Emitter,
        AttackAudio = part.Add(new SoundEmitter(WeaponSounds.RookShot)),
        ReloadAudio = part.Add(new SoundEmitter(WeaponSounds.RookReload)),
    });
}
