/*
 * Hangs a weapon part on the body with one melee controller, whose two slash emitters mirror each
 * other, (-65, 55) against (65, -55), for the alternate swipes.
 */
namespace Grovemark.Content.Templates.Kits;

/// <summary>Gnash's claws: wide swipes, left and right in turn.</summary>
public static class GnashWeapon
{
    private const float Reach = 3.2f;

    private static readonly Color Stroke = Color.Hex(0xFF2C1C);

    /// <summary>
    /// As hands out the part before the initializer runs, which needs it as the parent of the
    /// slashes and the sound.
    /// </summary>
    public static void AddTo(PlayableBody body) => body.AddPart("Weapon").As(out var part).Add(new MonsterWeaponController
    {
        Range = Reach,
        AttackWidth = 2.4f,
        FireCooldown = 0.5f,
        DamageModifier = 0.85f,
        CollisionConfiguration = body.Collision,
        GunExit = body.Rig.Muzzle.Transform,
        ParticleEffect = part.AddChild(MuzzleFlashes.Slash(Stroke, Reach, talons: 3, (-65, 55))).Emitter,
        GunExit2 = body.Rig.Muzzle.Transform,
        ParticleEffect2 = part.AddChild(MuzzleFlashes.Slash(Stroke, Reach, talons: 3, (65, -55))).Emitter,
        WeaponEffectPrefab = Tracers.Blow(Stroke, 1.4f, body.Collision),
        AttackAudio = part.Add(new SoundEmitter(WeaponSounds.GnashAttack)),
    });
}
