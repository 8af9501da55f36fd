/*
 * Adds three abilities to the body, one per slot, and links effects to the dash and the burst
 * through the controllers that AddAbility returns. Numbers that two places must agree on come from
 * one constant: the trail's seconds, the clutch's size and the burst's radius.
 */
namespace Grovemark.Content.Templates.Kits;

/// <summary>Matron's pod dash, clutch and acid burst.</summary>
public static class MatronAbilities
{
    /// <summary>
    /// Drives both the area that is hit and the size of the acid effect, so players see the true
    /// extent.
    /// </summary>
    private const float BurstRadius = 5;

    public static void AddTo(PlayableBody body)
    {
        AddPodDash(body);
        AddClutch(body);
        AddBurst(body);
    }

    /// <summary>
    /// The sprint, its pod trail and the dash effect all run on TrailSeconds; a separate duration
    /// here would let them drift apart.
    /// </summary>
    private static void AddPodDash(PlayableBody body)
    {
        var dash = body.AddAbility(new SprintPlayerAbilityController
        {
            Type = AbilityType.ABILITY_1,
            CooldownTime = 11,
            Duration = MonsterBlasts.TrailSeconds,
            SpeedModifier = 1.7f,
            ProjectilePrefab = MonsterProjectiles.PodTrail,
            AnimationTrigger = true,
            AbilityAudio = body.AddSound(MonsterAbilitySounds.PodDash),
            PlayAudioForAll = true,
        });
        body.PlayOnCast(dash, MonsterAbilityEffects.Dash(MonsterBlasts.TrailSeconds));
    }

    /// <summary>
    /// ClutchSize caps the charges held, the charges at the start and the eggs in play, so a full
    /// set of charges is just enough to reach the limit.
    /// </summary>
    private static void AddClutch(PlayableBody body) => body.AddAbility(new AimedPlayerAbilityController
    {
        Type = AbilityType.ABILITY_2,
        CooldownTime = 7,
        MaxCharges = Broods.ClutchSize,
        StartingCharges = Broods.ClutchSize,
        ProjectilePrefab = MonsterProjectiles.ClutchEgg,
        ProjectileCountLimit = Broods.ClutchSize,
        DisplayProjectileCount = true,
        AimSettings = new PlayerAimSettings(PlayerAimType.BOX, Width: 1.2f),
        Range = 7,
        Collision = CollisionConfiguration.Walls,
        TurnToTarget = true,
        AnimationTrigger = true,
        AbilityAudio = body.AddSound(MonsterAbilitySounds.Clutch),
    });

    private static void AddBurst(PlayableBody body)
    {
        var burst = body.AddAbility(new KnockbackPlayerAbilityController
        {
            Type = AbilityType.ABILITY_3,
            CooldownTime = 12,
            AreaRadius = BurstRadius,
            DamageModifier = 1,
            KnockbackSpeed = 14,
            OnHitEffect =
            [
                new OnHitDamageOverTime { Type = DamageOverTimeType.ACID, Duration = 3, DpsModifier = 0.3f },
                new SlowdownOnHitEffect { SlowDownPercentage = 0.4f, Duration = 2 },
            ],
            CollisionConfiguration = body.Collision,
            RevealOnCast = true,
            AnimationTrigger = true,
            AbilityAudio = body.AddSound(MonsterAbilitySounds.Burst),
            PlayAudioForAll = true,
        });
        // The emitter is built once, on demand and one unit up, and its Play is subscribed, so
        // each cast replays the same emitter.
        burst.CastAction += body.Root.AddChild(Bursts.Acid(BurstRadius).At(Vector3.Up).OnDemand()).Emitter.Play;
    }
}
