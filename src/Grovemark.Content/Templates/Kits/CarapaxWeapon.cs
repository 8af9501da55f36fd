/*
 * Adds a "Weapon" part with a melee controller, whose slash effect and sound sit on that part
 * while its blow starts from the rig's muzzle.
 */
namespace Grovemark.Content.Templates.Kits;

/// <summary>Carapax's mandibles: a slow, narrow, crushing bite.</summary>
public static class CarapaxWeapon
{
    /// <summary>
    /// Sets both the range of the attack and the size of the slash, so that the stroke shows how
    /// far the bite lands.
    /// </summary>
    private const float Reach = 3.3f;

    private static readonly Color Stroke = Color.Hex(0x10C8B8);

    public static void AddTo(PlayableBody body) => body.AddPart("Weapon").As(out var part).Add(new MonsterWeaponController
    {
        Range = Reach,
        AttackWidth = 2.1f,
        FireCooldown = 0.8f,
        DamageModifier = 0.85f,
        CollisionConfiguration = body.Collision,
        GunExit = body.Rig.Muzzle.Transform,
        ParticleEffect = part.AddChild(MuzzleFlashes.Slash(Stroke, Reach, talons: 2, (-60, 4), (60, -4))).Emitter,
        WeaponEffectPrefab = Tracers.Blow(Stroke, 1.8f, body.Collision),
        AttackAudio = part.Add(new SoundEmitter(WeaponSounds.CarapaxAttack)),
    });
}
