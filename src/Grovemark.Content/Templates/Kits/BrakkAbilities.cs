/*
 * Adds Brakk's three abilities to the body, one for each ability slot, with their sounds and
 * effects. The flame is made first and returned, because the salvo lists it among the channels
 * that it stops. The flame and salvo are channels whose effects run for as long as they last,
 * while the stim is a single cast with timed effects.
 */
namespace Grovemark.Content.Templates.Kits;

/// <summary>Brakk's flamethrower, stim and missile salvo.</summary>
public static class BrakkAbilities
{
    private const float FlameRange = 8;
    /// <summary>
    /// Shared by the heal, the speedup and the particles, so that the effect on screen lasts as
    /// long as the bonus.
    /// </summary>
    private const float StimSeconds = 3;

    public static void AddTo(PlayableBody body)
    {
        var flame = AddFlame(body);
        AddStim(body);
        AddSalvo(body, flame);
    }

    private static BeamPlayerAbilityController AddFlame(PlayableBody body)
    {
        var flame = body.AddAbility(new BeamPlayerAbilityController
        {
            Type = AbilityType.ABILITY_1,
            CooldownTime = 11,
            Duration = 2.5f,
            ProjectilePrefab = HunterProjectiles.FlameBurst,
            BeamRange = FlameRange,
            Interval = 0.25f,
            ProjectileCollisionOffset = 0.4f,
            CollisionConfiguration = body.Collision,
            ForceAim = true,
            ShowUIDuration = true,
            AbilityAudio = body.AddSound(HunterAbilitySounds.FlameLoop),
            AbilityStoppedAudio = body.AddSound(HunterAbilitySounds.FlameEnd),
            PlayAudioForAll = true,
        });
        // Dropping the sideways offset centres the jet on the body, though the gun has its muzzle
        // to one side.
        var nozzle = body.Rig.Muzzle.LocalPosition with { X = 0 };
        // The range counts from the body's origin but the jet starts at the nozzle, so the
        // difference is taken off: a nozzle 1 metre ahead would leave a jet of 7.
        var jet = HunterAbilityEffects.FlameJet(FlameRange - nozzle.Z).At(nozzle);
        body.PlayDuring(flame, jet.With(new BeamFitter { Beam = flame, Nozzle = nozzle.Z }));
        return flame;
    }

    private static void AddStim(PlayableBody body) => body.AddAbility(new EffectPlayerAbilityController
    {
        Type = AbilityType.ABILITY_2,
        CooldownTime = 18,
        Effects =
        [
            new OnHitHealEffect { HealAmount = 540, Duration = StimSeconds },
            new SpeedupOnHitEffect { SpeedupPercentage = 1.4f, Duration = StimSeconds },
        ],
        ParticleSystem = body.AddEffect(HunterAbilityEffects.Stim(StimSeconds)),
        AnimationTrigger = true,
        AbilityAudio = body.AddSound(HunterAbilitySounds.Stim),
        PlayAudioForAll = true,
    });

    /// <summary>
    /// Takes the flame as a parameter so that it cannot be called before the flame exists.
    /// </summary>
    private static void AddSalvo(PlayableBody body, BeamPlayerAbilityController flame)
    {
        var salvo = body.AddAbility(new MultiProjectileChanneledAbilityController
        {
            Type = AbilityType.ABILITY_3,
            CooldownTime = 20,
            Duration = 1.7f,
            Interval = 0.3f,
            ProjectilePrefab = HunterProjectiles.Missile,
            StopChannels = [flame],
            ShowUIDuration = true,
            AbilityAudio = body.AddSound(HunterAbilitySounds.Salvo),
            PlayAudioForAll = true,
        });
        body.PlayDuring(salvo, HunterAbilityEffects.RackSmoke());
    }
}
