/*
 * Hangs a weapon part on the body with one melee controller, two mirrored slash emitters and an
 * acid effect applied on each hit.
 */
namespace Grovemark.Content.Templates.Kits;

/// <summary>Matron's claws: long, light cuts that leave acid in the wound.</summary>
public static class MatronWeapon
{
    private const float Reach = 3.6f;

    private static readonly Color Stroke = EffectColors.Acid;

    /// <summary>
    /// The acid lasts 2 seconds and the cooldown is 0.55, so a wound is still burning when the next
    /// cut can land. The part must be handed out first, as the initializer parents children to it.
    /// </summary>
    public static void AddTo(PlayableBody body) => body.AddPart("Weapon").As(out var part).Add(new MonsterWeaponController
    {
        Range = Reach,
        AttackWidth = 2.2f,
        FireCooldown = 0.55f,
        DamageModifier = 0.8f,
        OnHitEffect = [new OnHitDamageOverTime { Type = DamageOverTimeType.ACID, Duration = 2, DpsModifier = 0.25f }],
        CollisionConfiguration = body.Collision,
        GunExit = body.Rig.Muzzle.Transform,
        ParticleEffect = part.AddChild(MuzzleFlashes.Slash(Stroke, Reach, talons: 2, (-50, 45))).Emitter,
        GunExit2 = body.Rig.Muzzle.Transform,
        ParticleEffect2 = part.AddChild(MuzzleFlashes.Slash(Stroke, Reach, talons: 2, (50, -45))).Emitter,
        WeaponEffectPrefab = Tracers.Blow(Stroke, 1.3f, body.Collision),
        AttackAudio = part.Add(new SoundEmitter(WeaponSounds.MatronAttack)),
    });
}
