/*
 * Hangs a weapon part on the body with one melee controller, whose two slash emitters share a
 * muzzle and mirror each other's angles.
 */
namespace Grovemark.Content.Templates.Kits;

/// <summary>Delver's digging claws: short, broad and quick.</summary>
public static class DelverWeapon
{
    /// <summary>
    /// Sets both the hit range and the size of both slashes, so the drawn claws stay in step with
    /// the real reach.
    /// </summary>
    private const float Reach = 2.9f;

    private static readonly Color Stroke = Color.Hex(0xFF7A14);

    public static void AddTo(PlayableBody body) => body.AddPart("Weapon").As(out var part).Add(new MonsterWeaponController
    {
        Range = Reach,
        AttackWidth = 2.6f,
        FireCooldown = 0.4f,
        DamageModifier = 0.92f,
        CollisionConfiguration = body.Collision,
        GunExit = body.Rig.Muzzle.Transform,
        ParticleEffect = part.AddChild(MuzzleFlashes.Slash(Stroke, Reach, talons: 4, (-55, 35))).Emitter,
        GunExit2 = body.Rig.Muzzle.Transform,
        ParticleEffect2 = part.AddChild(MuzzleFlashes.Slash(Stroke, Reach, talons: 4, (55, -35))).Emitter,
        WeaponEffectPrefab = Tracers.Blow(Stroke, 1.2f, body.Collision),
        AttackAudio = part.Add(new SoundEmitter(WeaponSounds.DelverAttack)),
    });
}
