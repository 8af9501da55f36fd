/*
 * Adds three abilities to the body, one per slot, each a controller with its own sounds. The leap
 * and the frenzy keep the controller that AddAbility returns, because their effects are tied to it
 * afterwards; the egg has no such effect and drops it.
 */
namespace Grovemark.Content.Templates.Kits;

/// <summary>Gnash's leap, egg and frenzy.</summary>
public static class GnashAbilities
{
    /// <summary>
    /// Range and speed also time the pounce effect, so change them here and not in the controller.
    /// </summary>
    private const float LeapRange = 9;
    private const float LeapSpeed = 18;

    public static void AddTo(PlayableBody body)
    {
        AddLeap(body);
        AddEgg(body);
        AddFrenzy(body);
    }

    private static void AddLeap(PlayableBody body)
    {
        var leap = body.AddAbility(new JumpPlayerAbilityController
        {
            Type = AbilityType.ABILITY_1,
            CooldownTime = 8,
            JumpRange = LeapRange,
            JumpVelocity = LeapSpeed,
            JumpHeight = 1.8f,
            JumpCollision = body.Collision,
            RaycastCount = 3,
            RaycastWidth = 3,
            ProjectilePrefab = MonsterProjectiles.LeapSlam,
            RevealOnCast = true,
            AbilityAudio = body.AddSound(MonsterAbilitySounds.Leap),
            PlayAudioForAll = true,
        });
        // The flight time is range over speed, 9 / 18 = 0.5 seconds, so the effect lasts as long
        // as the leap.
        body.PlayOnCast(leap, MonsterAbilityEffects.Pounce(LeapRange / LeapSpeed));
    }

    private static void AddEgg(PlayableBody body) => body.AddAbility(new ProjectilePlayerAbilityController
    {
        Type = AbilityType.ABILITY_2,
        CooldownTime = 16,
        ProjectilePrefab = MonsterProjectiles.Egg,
        ProjectileDelay = 0.3f,
        CastProjectileDistance = -2,
        AnimationTrigger = true,
        AbilityAudio = body.AddSound(MonsterAbilitySounds.Egg),
    });

    private static void AddFrenzy(PlayableBody body)
    {
        var frenzy = body.AddAbility(new ChanneledSprintPlayerAbilityController
        {
            Type = AbilityType.ABILITY_3,
            CooldownTime = 14,
            Duration = 4,
            SpeedModifier = 1.55f,
            CanAttackDuringChannel = true,
            ShowUIDuration = true,
            AbilityAudio = body.AddSound(MonsterAbilitySounds.Frenzy),
            AbilityStoppedAudio = body.AddSound(MonsterAbilitySounds.Exhale),
            PlayAudioForAll = true,
        });
        // PlayDuring, unlike the leap's PlayOnCast, ties the effect to the channel, which runs for
        // 4 seconds.
        body.PlayDuring(frenzy, MonsterAbilityEffects.Frenzy());
    }
}
