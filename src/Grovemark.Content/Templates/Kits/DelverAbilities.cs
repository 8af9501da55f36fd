/*
 * Adds Delver's three abilities, one for each slot, and ties their effects to them. The kid plays
 * its effect at each cast, the roll runs its wake for as long as the channel lasts, and the burrow
 * hands its particles to its controller. The burrow is also timed by hand: its delay, its halt,
 * its dust and its second sound all derive from DigSeconds.
 */
namespace Grovemark.Content.Templates.Kits;

/// <summary>Delver's kid, burrow and roll.</summary>
public static class DelverAbilities
{
    /// <summary>The moment of its animation at which Delver is out of sight.</summary>
    private const float DigSeconds = 1;

    public static void AddTo(PlayableBody body)
    {
        AddKid(body);
        AddBurrow(body);
        AddRoll(body);
    }

    private static void AddKid(PlayableBody body)
    {
        // The one ability carries a sound and an icon for each of two orders, attack and defend.
        var kid = body.AddAbility(new MoleKidAbilityController
        {
            Type = AbilityType.ABILITY_1,
            CooldownTime = 1,
            HatchlingPrefab = MonsterProjectiles.Kid,
            LaborHealthCost = 0.15f,
            AttackAudio = body.AddSound(MonsterAbilitySounds.KidAttack),
            DefendAudio = body.AddSound(MonsterAbilitySounds.KidDefend),
            AttackIcon = Sprite.Named("ability/kid-attack"),
            DefendIcon = Sprite.Named("ability/kid-defend"),
            AnimationTrigger = true,
        });
        body.PlayOnCast(kid, MonsterAbilityEffects.Call());
    }

    private static void AddBurrow(PlayableBody body)
    {
        // Delver stands still for the same second that the teleport waits, so it does not walk off
        // while it digs. The dust is given 0.9 of that time and so is done before the move.
        var burrow = body.AddAbility(new TeleportAbilityController
        {
            Type = AbilityType.ABILITY_2,
            CooldownTime = 18,
            TeleportDelay = DigSeconds,
            StopInterval = DigSeconds,
            Particles = body.AddEffect(MonsterAbilityEffects.Dig(DigSeconds * 0.9f)),
            AnimationTrigger = true,
            AbilityAudio = body.AddSound(MonsterAbilitySounds.Burrow),
            PlayAudioForAll = true,
        });
        // Made once, outside the handler, so that each cast reuses the same emitter instead of
        // adding another.
        var emerging = body.AddSound(MonsterAbilitySounds.BurrowEmerge);
        // The sound follows 1.1 seconds after the cast, a tenth after the teleport is due, so that
        // it is heard at the place of arrival. A change to DigSeconds moves both.
        burrow.CastAction += () => burrow.CallLater(emerging.Play, DigSeconds + 0.1f);
    }

    private static void AddRoll(PlayableBody body)
    {
        var roll = body.AddAbility(new RollAbilityController
        {
            Type = AbilityType.ABILITY_3,
            CooldownTime = 12,
            Duration = 2.5f,
            SpeedModifier = 2,
            FinalExplosionPrefab = MonsterProjectiles.RollBlast,
            CollisionConfiguration = body.Collision,
            RevealsDuringChannel = true,
            ShowUIDuration = true,
            AbilityAudio = body.AddSound(MonsterAbilitySounds.Roll),
            PlayAudioForAll = true,
        });
        // The wake follows the channel itself, so it also stops when the roll ends before its 2.5
        // seconds are up.
        body.PlayDuring(roll, MonsterAbilityEffects.RollWake());
    }
}
