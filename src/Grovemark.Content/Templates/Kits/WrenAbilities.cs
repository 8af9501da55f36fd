/*
 * Adds three abilities to the body, one per slot, all of them channels during which Wren can still
 * shoot. The drone and the beacon are complete once added, while the cloak's controller is kept so
 * that a puff and a shimmer can follow its channel.
 */
namespace Grovemark.Content.Templates.Kits;

/// <summary>Wren's recon drone, beacon and cloak.</summary>
public static class WrenAbilities
{
    public static void AddTo(PlayableBody body)
    {
        AddDrone(body);
        AddBeacon(body);
        AddCloak(body);
    }

    /// <summary>
    /// The channel lasts exactly the drone's FlightSeconds, so that ability and drone end together;
    /// change the time in the drone's template.
    /// </summary>
    private static void AddDrone(PlayableBody body) => body.AddAbility(new ProjectileChanneledAbilityController
    {
        Type = AbilityType.ABILITY_1,
        CooldownTime = 10,
        Duration = ReconDroneTemplate.FlightSeconds,
        ProjectilePrefab = ReconDroneTemplate.Drone,
        ProjectileDelay = 0.25f,
        CanAttackDuringChannel = true,
        AbilityAudio = body.AddSound(HunterAbilitySounds.Drone),
        PlayAudioForAll = true,
    });

    /// <summary>It has no gun exit, so it starts at Wren's feet and can never lie in a wall.</summary>
    private static void AddBeacon(PlayableBody body) => body.AddAbility(new TeleporterAbilityController
    {
        Type = AbilityType.ABILITY_2,
        CooldownTime = 12,
        Duration = 20,
        ProjectilePrefab = HunterProjectiles.Beacon,
        CanBeCanceled = true,
        CanAttackDuringChannel = true,
        AbilityAudio = body.AddSound(HunterAbilitySounds.Beacon),
        AbilityStoppedAudio = body.AddSound(HunterAbilitySounds.BeaconRecall),
    });

    private static void AddCloak(PlayableBody body)
    {
        var cloak = body.AddAbility(new InvisibilityAbilityController
        {
            Type = AbilityType.ABILITY_3,
            CooldownTime = 16,
            Duration = 6,
            LightRecolor = Color.Hex(0x50E0C0),
            RevealRange = 3,
            DisableFrontLight = true,
            CanAttackDuringChannel = true,
            ShowUIDuration = true,
            AbilityAudio = body.AddSound(HunterAbilitySounds.Invisibility),
            AbilityStoppedAudio = body.AddSound(HunterAbilitySounds.InvisibilityEnd),
            PlayAudioForAll = true,
        });
        // One emitter, built on demand, serves every puff.
        var puff = body.Root.AddChild(HunterAbilityEffects.Vanish().OnDemand());
        // The handler ignores the event's argument, so the puff plays at each change of the
        // channel, on vanishing as well as on reappearing.
        cloak.ChannelingChangedAction += _ => puff.Emitter.Play();
        // The shimmer is tied to the channel as a whole, unlike the puff, which marks its changes.
        body.PlayDuring(cloak, HunterAbilityEffects.Shimmer());
    }
}
