/*
 * Adds a "Weapon" part with a controller that holds the gun's figures, both muzzles, the tracer
 * and the sounds. The flashes hang on the rig's muzzles, while the sounds sit on the weapon part,
 * which As hands out for use inside the initializer.
 */
namespace Grovemark.Content.Templates.Kits;

/// <summary>Brakk's twin gun: two muzzles that take turns to hose a short range.</summary>
public static class BrakkWeapon
{
    /// <summary>
    /// Given to both the controller and the tracer, which must agree or the visible bullet would
    /// part from the shot.
    /// </summary>
    private const float ShotSpeed = 70;

    private static readonly Color Tracer = Color.Hex(0xFF5A20);

    /// <summary>
    /// On a rig without a second muzzle, GunExit2 and ParticleEffect2 are both null and no second
    /// flash is made.
    /// </summary>
    public static void AddTo(PlayableBody body) => body.AddPart("Weapon").As(out var part).Add(new HunterWeaponController
    {
        Range = 11,
        FireCooldown = 0.1f,
        DamageModifier = 1.15f,
        Spread = 6,
        ShotSpeed = ShotSpeed,
        Ammo = 60,
        ReloadTime = 2.2f,
        FullReload = true,
        ShootingMovementModifier = 0.6f,
        GunExit2 = body.Rig.SecondMuzzle?.Transform,
        ParticleEffect2 = body.Rig.SecondMuzzle?.AddChild(MuzzleFlashes.Gun(Tracer, 1.1f)).Emitter,
        CollisionConfiguration = body.Collision,
        GunExit = body.Rig.Muzzle.Transform,
        WeaponEffectPrefab = Tracers.Bullet(Tracer, 0.3f, ShotSpeed, body.Collision),
        ParticleEffect = body.Rig.Muzzle.AddChild(MuzzleFlashes.Gun(Tracer, 1.1f)).Emitter,
        AttackAudio = part.Add(new SoundEmitter(WeaponSounds.BrakkShot)),
        ReloadAudio = part.Add(new SoundEmitter(WeaponSounds.BrakkReload)),
    });
}
