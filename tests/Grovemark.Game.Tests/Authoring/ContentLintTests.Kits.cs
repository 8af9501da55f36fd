using static Grovemark.Game.Characters.Abilities.AbilityType;

namespace Grovemark.Game.Tests.Authoring;

// Numbers of a kit that look harmless when tuned and break it in play: a button that never comes back, a bot that casts
// from across the map, a channel that its own bot cancels, a heal that divides by zero.
public sealed partial class ContentLintTests
{
    /// <summary>The channels during which the weapon stays free; holding it would end them at the first shot.</summary>
    private static readonly HashSet<(string Key, AbilityType Slot)> ArmedChannels =
    [
        ("vesper", ABILITY_3), ("wren", ABILITY_1), ("wren", ABILITY_2), ("wren", ABILITY_3), ("gnash", ABILITY_3),
        ("carapax", ABILITY_1),
    ];

    /// <summary>A second press ends only these: every other decider presses again while its channel runs.</summary>
    private static readonly HashSet<(string Key, AbilityType Slot)> CancelledChannels = [("wren", ABILITY_2), ("carapax", ABILITY_2)];

    /// <summary>The kits whose every ability is ready at the start of a match.</summary>
    private static readonly string[] ChargedAtStart = ["vesper", "gnash"];

    [IsolatedFact]
    public void Every_kit_keeps_its_buttons_channels_bots_and_lingering_effects_working() =>
        AssertNone(KitReport(Playable.Select(character => character.Key)));

    /// <summary>A ninth character whose kit is copied from another's, as the guide says, passes as that one does.</summary>
    [IsolatedTheory]
    [InlineData("rook")]
    public void A_kit_copied_from_another_passes_as_that_one_does(string original)
    {
        var copied = NetworkTemplates.Named($"character.{original}");
        NetworkTemplates.Register("character.sable", () => copied.Build().SceneObject);
        AssertNone(KitReport([.. Playable.Select(character => character.Key), "sable"]));
    }

    /// <summary>The faults of the kits of these characters, and of every lingering effect.</summary>
    private static IEnumerable<string> KitReport(IEnumerable<string> keys)
    {
        var effects = NetworkTemplates.All.Where(template => template.IsRegistered)
            .SelectMany(template => LingeringEffects(template.Name, template.Build().SceneObject));
        return [.. keys.SelectMany(KitFaults), .. effects];
    }

    private static IEnumerable<string> KitFaults(string key) =>
        NetworkTemplates.Named($"character.{key}") is { IsRegistered: true } kit
            ? KitFaults(key, kit.Build().SceneObject)
            : [$"{key}: has no kit; register character.{key} in PlayableTemplates.Register"];

    private static IEnumerable<string> KitFaults(string key, SceneObject root)
    {
        foreach (var ability in root.GetComponentsInChildren<PlayerAbilityController>(includeInactive: true))
        {
            var name = $"{key} {ability.Type}";
            if (ability.CooldownTime <= 0.5f)
            {
                yield return $"{name}: a cooldown of {ability.CooldownTime} s never gives the button back";
            }

            if (ability.MaxCharges > 3)
            {
                yield return $"{name}: the button shows at most 3 charges, not {ability.MaxCharges}";
            }

            if (ChargedAtStart.Contains(key) && ability.StartingCharges < 1)
            {
                yield return $"{name}: starts uncharged";
            }

            if (key == "vesper" && ability is AimedPlayerAbilityController { TurnToTarget: false })
            {
                yield return $"{name}: without turning to its target, a forced aim cancels a tap";
            }

            if (ability is BeamPlayerAbilityController { Interval: <= 0 })
            {
                yield return $"{name}: a beam without an interval spawns an object every tick";
            }

            if (ability is not ChanneledPlayerAbilityController channel)
            {
                continue;
            }

            if (ArmedChannels.Contains((key, ability.Type)) && !channel.CanAttackDuringChannel)
            {
                yield return $"{name}: holds the weapon while it channels";
            }

            if (CancelledChannels.Contains((key, ability.Type)) != channel.CanBeCanceled)
            {
                yield return $"{name}: {(channel.CanBeCanceled ? "is" : "is not")} cancelled by a second press";
            }
        }

        foreach (var decider in root.GetComponentsInChildren<ProjectileAiPlayerAbilityController>(includeInactive: true))
        {
            if (decider.MaxEnemyDistance <= 0)
            {
                yield return $"{key} {decider.Ability}: its bot casts at any distance";
            }
        }
    }

    private static IEnumerable<string> LingeringEffects(string template, SceneObject root) =>
        from component in root.GetComponentsInChildren<Component>(includeInactive: true)
        from property in component.GetType().GetProperties()
        where typeof(IEnumerable<OnHitEffect>).IsAssignableFrom(property.PropertyType)
        from effect in (IEnumerable<OnHitEffect>?)property.GetValue(component) ?? []
        let seconds = effect switch
        {
            OnHitHealEffect heal => heal.Duration,
            OnHitDamageOverTime damage => damage.Duration,
            _ => float.PositiveInfinity,
        }
        where seconds < 0.5f
        select $"{template}: {component.GetType().Name} lingers for {seconds} s, less than a step of the health";
}
