/*
 * Builds the templates of playable characters and reads their components for settings that break a
 * kit. KitReport is the way in: for each key that has a figure, KitFaults builds the template and
 * joins what MissingParts finds absent to what its second overload finds wrong in the abilities
 * and deciders; LingeringEffects then looks through the whole set of templates. Faults come back
 * as sentences that start with the character or template. Two of the tests skip the building and
 * hand a bare SceneObject to the same methods.
 */
namespace Grovemark.Game.Tests.Authoring;

// Numbers of a kit that look harmless when tuned and break it in play: a button that never comes back, a bot that casts
// from across the map, a channel that its own bot cancels, a heal that divides by zero.
public sealed partial class ContentLintTests
{
    /// <summary>The kits whose every ability is ready at the start of a match.</summary>
    private static readonly string[] ChargedAtStart = ["vesper", "gnash"];

    [ContentCheck]
    public void Every_kit_keeps_its_buttons_channels_bots_and_lingering_effects_working() =>
        AssertNone(KitReport(Playable.Select(character => character.Key)));

    /// <summary>
    /// One more character whose kit is copied from another's, as the guide says, passes as that one does; what the content as
    /// it stands lacks, the check of the kits names.
    /// </summary>
    [IsolatedTheory]
    [InlineData("rook")]
    [InlineData("wren")]
    [InlineData("carapax")]
    public void A_kit_copied_from_another_passes_as_that_one_does(string original)
    {
        // KitReport returns a finished list, so these are the faults from before the copy is
        // registered. Faults in the copy's own kit start with its key, such as rookcopy, so Except
        // cannot hide them behind the original's.
        var keys = Playable.Select(character => character.Key).ToList();
        var before = KitReport(keys);
        var copied = NetworkTemplates.Named($"character.{original}");
        var key = $"{original}copy";
        NetworkTemplates.Register($"character.{key}", () => copied.Build().SceneObject);
        AssertNone(KitReport([.. keys, key]).Except(before));
    }

    [IsolatedFact]
    public void A_channel_that_its_own_bot_would_end_or_that_cannot_work_says_where_to_set_it()
    {
        // Leaves CooldownAfterUse at its default, which the expected message gives as 2 s: less
        // than the 20 s of the channel, so the bot would end it early.
        var pressing = new ProjectileAiPlayerAbilityController { Ability = AbilityType.ABILITY_2, MaxEnemyDistance = 20 };
        // Waits exactly as long as the channel lasts. The rule faults a shorter wait, so 20
        // against 20 passes.
        var waiting = new ProjectileAiPlayerAbilityController
        {
            Ability = AbilityType.ABILITY_2,
            MaxEnemyDistance = 20,
            CooldownAfterUse = 20,
        };
        (string Case, Component[] Kit, string? Fault)[] cases =
        [
            ("a decider that presses again", [Beacon(cancelled: true), pressing],
                "sable ABILITY_2: a second press ends it (CanBeCanceled in SableAbilities), and its bot's "
                + "ProjectileAiPlayerAbilityController presses again 2 s into its 20 s; give that decider in SableBot a "
                + "CooldownAfterUse of at least 20"),
            ("a decider that waits out the channel", [Beacon(cancelled: true), waiting], null),
            ("the beacon's own decider",
                [Beacon(cancelled: true), new TeleporterAiPlayerAbilityController { Ability = AbilityType.ABILITY_2 }], null),
            ("a beacon that cannot be cancelled", [Beacon(cancelled: false)],
                "sable ABILITY_2: only a second press takes the caster back to the beacon; set CanBeCanceled in SableAbilities"),
            ("a cloak that holds the weapon", [Cloak()],
                "sable ABILITY_3: holds the weapon, so no shot can end it; set CanAttackDuringChannel in SableAbilities"),
        ];
        // Calls the overload that takes a root, so these bare bodies are not also reported for the
        // weapon and bot they lack. A case must give exactly its one fault, or none.
        Assert.All(cases, fixture => Assert.Equal(
            fixture.Fault is { } fault ? [fault] : [],
            KitFaults("sable", new SceneObject("Sable") { Components = fixture.Kit })));
    }

    /// <summary>
    /// The body has a cloak in ABILITY_3 and nothing else, so the weapon, the other two abilities
    /// and the bot are reported, in the order in which MissingParts looks.
    /// </summary>
    [IsolatedFact]
    public void A_kit_with_a_part_left_out_is_named_with_the_class_to_add_it_in() => Assert.Equal(
        [
            "sable: has no weapon; give it one in SableWeapon.AddTo, and join it to the body in PlayableTemplates.Register",
            "sable ABILITY_1: has no ability, though its row names one; add it in SableAbilities.AddTo, and join it to the body "
                + "in PlayableTemplates.Register",
            "sable ABILITY_2: has no ability, though its row names one; add it in SableAbilities.AddTo, and join it to the body "
                + "in PlayableTemplates.Register",
            "sable: has no bot; put one on body.BotObject in SableBot.AddTo, and join it to the body in PlayableTemplates.Register",
        ],
        MissingParts("sable", new SceneObject("Sable") { Components = [Cloak()] }));

    /// <summary>
    /// Leaves CanAttackDuringChannel unset, which is the fault that the cloak's case expects; for
    /// MissingParts it merely fills ABILITY_3.
    /// </summary>
    private static InvisibilityAbilityController Cloak() => new()
    {
        Type = AbilityType.ABILITY_3,
        CooldownTime = 16,
        LightRecolor = Color.Hex(0x50E0C0),
        RevealRange = 3,
    };

    /// <summary>
    /// Leaves the weapon free, so that what varies between the cases is whether a second press ends
    /// the channel and what the bot does.
    /// </summary>
    private static TeleporterAbilityController Beacon(bool cancelled) => new()
    {
        Type = AbilityType.ABILITY_2,
        CooldownTime = 12,
        Duration = 20,
        ProjectilePrefab = HunterProjectiles.Beacon,
        CanBeCanceled = cancelled,
        CanAttackDuringChannel = true,
    };

    /// <summary>
    /// The faults of the kits of these characters, and of every lingering effect. A kit of a character with no figure cannot be
    /// built, and the check of the assets names it.
    /// </summary>
    private static IEnumerable<string> KitReport(IEnumerable<string> keys)
    {
        // Covers all the templates and not just the kits asked for, so an effect is also found on
        // an object that belongs to no character's template.
        var effects = Templates.SelectMany(template => LingeringEffects(template.Name, template.Root));
        return [.. keys.Where(HasFigure).SelectMany(KitFaults), .. effects];
    }

    /// <summary>
    /// The var pattern always matches and serves to name the built object. A name that is not
    /// registered takes the other branch and is reported without being built.
    /// </summary>
    private static IEnumerable<string> KitFaults(string key) =>
        NetworkTemplates.Named($"character.{key}") is { IsRegistered: true } kit && kit.Build().SceneObject is var root
            ? [.. MissingParts(key, root), .. KitFaults(key, root)]
            : [$"{key}: has no kit; register character.{key} in PlayableTemplates.Register"];

    /// <summary>The weapon, the three abilities that the row names and the bot, each of which the template joins to the body.</summary>
    private static IEnumerable<string> MissingParts(string key, SceneObject root)
    {
        const string joined = "and join it to the body in PlayableTemplates.Register";
        // Inactive objects are searched too, here and below, so a part that is switched off in the
        // template still counts as present.
        if (root.GetComponentInChildren<CharacterWeaponController>(includeInactive: true) is null)
        {
            yield return $"{key}: has no weapon; give it one in {Kit(key)}Weapon.AddTo, {joined}";
        }

        var abilities = root.GetComponentsInChildren<PlayerAbilityController>(includeInactive: true);
        foreach (var slot in (AbilityType[])[AbilityType.ABILITY_1, AbilityType.ABILITY_2, AbilityType.ABILITY_3])
        {
            if (!abilities.Any(ability => ability.Type == slot))
            {
                yield return $"{key} {slot}: has no ability, though its row names one; add it in {Kit(key)}Abilities.AddTo, {joined}";
            }
        }

        if (root.GetComponentInChildren<AIPlayerController>(includeInactive: true) is null)
        {
            yield return $"{key}: has no bot; put one on body.BotObject in {Kit(key)}Bot.AddTo, {joined}";
        }
    }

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

            // Applies to the keys in ChargedAtStart; the other kits may start with an empty
            // button.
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

            // The rules from here on concern channels, so an ability of another kind is finished.
            if (ability is not ChanneledPlayerAbilityController channel)
            {
                continue;
            }

            // Whether a channel leaves the weapon free and whether a second press ends it are the kit's own choice, made
            // with CanAttackDuringChannel and CanBeCanceled. Checked here is only what a kind or its bot cannot do without.
            if (channel is RapidFireAbilityController or IAttackListener && !channel.CanAttackDuringChannel)
            {
                // The condition above reads as either of the two kinds, and holding the weapon. A
                // channel that is both gets the listener's wording, as that is tested first.
                var loss = channel is IAttackListener ? "no shot can end it" : "it never fires";
                yield return $"{name}: holds the weapon, so {loss}; set CanAttackDuringChannel in {Kit(key)}Abilities";
            }

            if (channel is TeleporterAbilityController && !channel.CanBeCanceled)
            {
                yield return $"{name}: only a second press takes the caster back to the beacon; "
                    + $"set CanBeCanceled in {Kit(key)}Abilities";
            }

            // A decider may press again once its CooldownAfterUse has run out, so on a channel
            // that a press can end it must wait at least the channel's duration: 2 s against 20 s
            // is a fault. The beacon's own decider is let off, and two hasty deciders on one
            // channel give two faults.
            foreach (var decider in Deciders(root, ability.Type).Where(decider => channel.CanBeCanceled
                && decider is not TeleporterAiPlayerAbilityController && decider.CooldownAfterUse < channel.Duration))
            {
                yield return $"{name}: a second press ends it (CanBeCanceled in {Kit(key)}Abilities), and its bot's "
                    + $"{decider.GetType().Name} presses again {decider.CooldownAfterUse} s into its {channel.Duration} s; "
                    + $"give that decider in {Kit(key)}Bot a CooldownAfterUse of at least {channel.Duration}";
            }
        }

        // Goes through these deciders on their own, whichever ability they press, so one whose
        // ability the kit lacks is checked as well.
        foreach (var decider in root.GetComponentsInChildren<ProjectileAiPlayerAbilityController>(includeInactive: true))
        {
            if (decider.MaxEnemyDistance <= 0)
            {
                yield return $"{key} {decider.Ability}: its bot casts at any distance";
            }
        }
    }

    /// <summary>The deciders of a bot that press this ability.</summary>
    private static IEnumerable<AiPlayerAbilityController> Deciders(SceneObject root, AbilityType slot) =>
        root.GetComponentsInChildren<AiPlayerAbilityController>(includeInactive: true).Where(decider => decider.Ability == slot);

    /// <summary>The start of the names of a character's kit classes.</summary>
    private static string Kit(string key) => string.Concat(char.ToUpperInvariant(key[0]), key[1..]);

    /// <summary>
    /// Finds effects by reflection: a public property typed as a sequence of OnHitEffect is read,
    /// with null taken as empty, so a new component needs no entry here. Kinds of effect other than
    /// the two below count as endless and pass. A heal of 0.4 s is reported, one of 0.5 s is not.
    /// </summary>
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
