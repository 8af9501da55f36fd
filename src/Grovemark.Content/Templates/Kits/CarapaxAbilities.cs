/*
 * Adds Carapax's shield, flight and whirl, each a channel with its own looks and sounds.
 * ShowDuring and PlayDuring tie shapes and particles to the channel, so they start and end with
 * it. The flight is returned so that the whirl can list it among the channels that it stops. Radii
 * and intervals that both the damage and the visuals need are constants, which keeps what is seen
 * in step with what hurts.
 */
namespace Grovemark.Content.Templates.Kits;

/// <summary>Carapax's shield, flight and whirl.</summary>
public static class CarapaxAbilities
{
    private const float PulseRadius = 3.8f;
    /// <summary>
    /// Times both the damage and the visible pulses. The shield's 3.5 seconds hold five such
    /// intervals.
    /// </summary>
    private const float PulseInterval = 0.7f;
    private const float WhirlRadius = 3.4f;

    public static void AddTo(PlayableBody body)
    {
        AddShield(body);
        // The argument is evaluated first, so the flight is added before the whirl and the
        // abilities go on in slot order.
        AddWhirl(body, AddFlight(body));
    }

    private static void AddShield(PlayableBody body)
    {
        var shield = body.AddAbility(new ShieldPlayerAbilityController
        {
            Type = AbilityType.ABILITY_1,
            CooldownTime = 12,
            Duration = 3.5f,
            DamageModifier = 0.35f,
            SpeedModifier = 0.9f,
            DoExplosion = true,
            DamageInterval = PulseInterval,
            ExplosionRadius = PulseRadius,
            ExplosionDamageModifier = 0.12f,
            OnHitEffect = [new SlowdownOnHitEffect { SlowDownPercentage = 0.3f, Duration = 1 }],
            CollisionConfiguration = body.Collision,
            CanAttackDuringChannel = true,
            RevealsDuringChannel = true,
            ShowUIDuration = true,
            AbilityAudio = body.AddSound(MonsterAbilitySounds.Shield),
            AbilityStoppedAudio = body.AddSound(MonsterAbilitySounds.ShieldPulse),
            PlayAudioForAll = true,
        });
        // The dome, at 2.3, only marks the shield; the pulses on the next line show the true reach
        // of the damage, 3.8.
        body.ShowDuring(shield, AbilityShapes.ShieldDome(2.3f));
        body.PlayDuring(shield, MonsterAbilityEffects.ShieldPulses(PulseRadius, PulseInterval));
    }

    private static FlyingPlayerAbilityController AddFlight(PlayableBody body)
    {
        // The height of 3 and the wobble must stay below FlightReach in PlayableTemplates, which
        // stretches the colliders down by 6; a higher flight would lift them clear of the ground.
        var flight = body.AddAbility(new FlyingPlayerAbilityController
        {
            Type = AbilityType.ABILITY_2,
            CooldownTime = 12,
            Duration = 4.5f,
            SpeedModifier = 1.45f,
            FlightHeight = 3,
            AscensionSpeed = 7,
            LandingTime = 0.7f,
            MaxDistanceOfNavmesh = 6,
            WobbleIntensity = 0.25f,
            GroundCollision = CollisionConfiguration.Walls,
            CanBeCanceled = true,
            ShowUIDuration = true,
            AbilityAudio = body.AddSound(MonsterAbilitySounds.FlightLoop),
            AbilityStoppedAudio = body.AddSound(MonsterAbilitySounds.FlightEnd),
            PlayAudioForAll = true,
        });
        body.PlayDuring(flight, MonsterAbilityEffects.Downdraft());
        return flight;
    }

    /// <summary>
    /// WhirlRadius sets the damage, the spinning shape and the dust alike, so change the constant
    /// and not one of its uses.
    /// </summary>
    private static void AddWhirl(PlayableBody body, FlyingPlayerAbilityController flight)
    {
        var whirl = body.AddAbility(new ExplodingChanneledAbilityController
        {
            Type = AbilityType.ABILITY_3,
            CooldownTime = 13,
            Duration = 2.5f,
            DamageInterval = 0.3f,
            DamageModifier = 0.4f,
            ExplosionRadius = WhirlRadius,
            CollisionConfiguration = body.Collision,
            StopChannels = [flight],
            RevealsDuringChannel = true,
            ShowUIDuration = true,
            AbilityAudio = body.AddSound(MonsterAbilitySounds.WhirlLoop),
            PlayAudioForAll = true,
        });
        body.ShowDuring(whirl, AbilityShapes.Whirl(WhirlRadius));
        body.PlayDuring(whirl, MonsterAbilityEffects.WhirlDust(WhirlRadius));
    }
}
