/*
 * Plays abilities in a two-peer match over a poor link and compares what each peer sees. For each
 * cast, FaceOff places both characters, Holds confirms that the outcome is not there yet, Press
 * casts on the caster's peer, and ClearAway removes what is left. The Expected table supplies
 * distance, outcome and manner of pressing by character and slot. Its outcomes read Hunter and
 * Monster of the current peer, so they must run inside Run or RunAll. A second test cuts one
 * ability short with another.
 */
using Grovemark.Game.Tests.Characters.Bodies;
using Grovemark.Game.Tests.Characters.Weapons;
using static Grovemark.Game.Characters.Abilities.AbilityType;
using static Grovemark.Game.Tests.Characters.Bodies.TwoPlayerMatch;

namespace Grovemark.Game.Tests.Characters.Abilities;

/// <summary>
/// A hunter player and a monster player press their abilities over a poor line, and both games must show the outcome.
/// </summary>
public sealed class SharedAbilityTests
{
    /// <summary>For use inside a peer's game. The monster stands north of the hunter, and they face each other.</summary>
    private static Dictionary<(int Character, AbilityType Slot), Expectation> Expected => field ??= new()
    {
        [(1, ABILITY_1)] =
            new(6, () => SceneLoader.Find<ThrownProjectileController>() is { } flare && IsAt(flare, Monster, 2.5f)),
        [(1, ABILITY_2)] = new(6, () => Monster.Lost() > 300),
        [(1, ABILITY_3)] = new(6, () => Hunter.Weapon<HunterWeaponController>().ShotsLanded > 25 && Monster.Lost() > 1000),
        [(2, ABILITY_1)] = new(7, () => Count<HealthReducingProjectileController>() == 1 && Monster.Lost() > 60),
        [(2, ABILITY_2)] = new(3, () => Monster.Lost() > 300),
        [(2, ABILITY_3)] = new(6, () => Monster.Lost() > 0 && Monster.GetMonsterMovement().GetSpeedModification() < 1),
        [(3, ABILITY_1)] =
            new(7, () => SceneLoader.Find<ReconDroneCharacterController>()?.GetPosition().Y > 3 && Apart(6.5f, 7.5f)),
        [(3, ABILITY_2)] =
            new(7, () => SceneLoader.Find<TeleporterProjectileController>() is { } beacon && IsAt(beacon, Hunter, 0.2f)),
        [(3, ABILITY_3)] = new(7, () => Hunter.IsLightHidden()),
        [(4, ABILITY_1)] = new(6, () => Monster.Lost() > 600),
        [(4, ABILITY_2)] = new(7, () => Hunter.Lost() < 200 && (!Hunter.HasStateAuthority || IsHastened)) { Wound = 500 },
        [(4, ABILITY_3)] = new(7, () => Monster.Lost() > 600),
        [(11, ABILITY_1)] = new(7, () => Apart(0, 1.5f) && Hunter.Lost() > 200),
        [(11, ABILITY_2)] = new(5, () => Count<HatchlingCharacterController>() == 1 && Hunter.Lost() > 0),
        [(11, ABILITY_3)] =
            new(7, () => Monster.GetMonsterMovement().GetVelocity().Length() > Monster.GetSpeed() * 1.4f) { Runs = true },
        [(12, ABILITY_1)] = new(3.5f, () => Hunter.Lost() > 0 && Hunter.GetHunterMovement().GetSpeedModification() < 1),
        [(12, ABILITY_2)] = new(7, () => Monster.GetPosition().Y > 2.5f),
        [(12, ABILITY_3)] = new(3, () => Hunter.Lost() > 800),
        [(13, ABILITY_1)] = new(8, () => Count<MoleHatchlingController>() == 1 && Hunter.Lost() > 100),
        [(13, ABILITY_2)] = new(7, () => !Apart(6, 8) && Monster.GetPosition().Y == 0),
        [(13, ABILITY_3)] =
            new(7, () => Count<ExplosionController>() == 1 && MathF.Abs(Hunter.Lost() - Monster.GetDamage() * 1.5f) < 5),
        [(14, ABILITY_1)] =
            new(4, () => Count<ProximityGrenadeThrownProjectileController>() >= 3 && Hunter.Lost() > 90) { Runs = true },
        [(14, ABILITY_2)] = new(7, () => Count<HatchlingCharacterController>() == 3 && Hunter.Lost() > 0) { Presses = 3 },
        [(14, ABILITY_3)] = new(2, () => Apart(4.5f, 5.5f) && Hunter.Lost() > 400),
    };

    /// <summary>
    /// Each row plays one match with six casts, three by the monster and three by the hunter, so
    /// the four rows together cover all 24 entries of the table.
    /// </summary>
    [IsolatedTheory]
    [InlineData(1, 11)]
    [InlineData(2, 12)]
    [InlineData(3, 13)]
    [InlineData(4, 14)]
    public void Every_ability_does_its_work_on_the_casters_peer_and_on_the_other(int hunterId, int monsterId)
    {
        using var group = new GameGroup(LinkConditions.Poor, LongBackfill);
        var (hunter, monster) = Start(group, MatchPlan.Duel, hunterId, monsterId);
        // The monster's third ability waits for the evolution, so without this its ABILITY_3
        // entries could not come true.
        monster.Run(() => Monster.SetEvolved());
        // Ending the monster's weapon keeps ordinary attacks out of the losses by which the table
        // judges the abilities.
        monster.Run(() => Monster.Weapon<MonsterWeaponController>().Die());
        var place = hunter.Run(() => Hunter.GetPosition());
        foreach (var (caster, id) in ((Peer, int)[])[(monster, monsterId), (hunter, hunterId)])
        {
            foreach (var slot in (AbilityType[])[ABILITY_1, ABILITY_2, ABILITY_3])
            {
                FaceOff(group, place, id, slot);
                // An outcome that already holds, for example through a leftover projectile or an
                // unhealed wound, would let the wait below succeed without any cast.
                Assert.DoesNotContain(true, Holds(group, id, slot));
                Press(group, caster, id, slot);
                // Both peers must show the outcome at the same moment. It is not enough that each
                // showed it at some time.
                group.StepUntil(() =>
                    !Holds(group, id, slot).Contains(false), limitSeconds: 12, $"the outcome of {slot} of {id}");
                // Some entries leave the caster walking, and that input would carry over into the
                // next face-off.
                caster.Run(() => FiringRange.Hands.LetGo());
                ClearAway(group);
            }
        }
    }

    [IsolatedFact]
    public void A_roll_that_another_cast_cuts_short_explodes_once_and_gives_the_claws_back_everywhere()
    {
        using var group = new GameGroup(LinkConditions.Poor, LongBackfill);
        var (_, monster) = Start(group, MatchPlan.Duel, monsterId: Delver);
        monster.Run(() => Monster.ForceCastAbility(ABILITY_3, ignoreCooldown: false));
        // The second cast must interrupt a roll that both peers already know of, and disabled
        // claws are the sign of it.
        group.StepUntilAll(() => Monster.Weapon<MonsterWeaponController>().GetAttackDisabled());
        monster.Run(() => Monster.ForceCastAbility(ABILITY_1, ignoreCooldown: false));
        group.StepSeconds(1.5f);
        // The list has one entry per peer. A 2 would mean that the interruption and the roll's own
        // end had both exploded.
        Assert.Equal([1, 1], group.RunAll(Count<ExplosionController>));
        Assert.Equal([false, false], group.RunAll(() => Monster.Weapon<MonsterWeaponController>().GetAttackDisabled()));
    }

    private static bool IsHastened => Hunter.GetHunterMovement().GetSpeedModification() > 1;

    /// <summary>
    /// Gives one answer per peer, each worked out from that peer's own copy of the match.
    /// </summary>
    private static List<bool> Holds(GameGroup group, int id, AbilityType slot) =>
        group.RunAll(() => Expected[(id, slot)].Outcome());

    private static void Press(GameGroup group, Peer caster, int id, AbilityType slot)
    {
        // An entry with Presses = 3 is pressed three times, with 0.7 seconds after the first and
        // second and no wait after the last, so that the caller starts watching at once.
        for (var press = caster.Run(() => Expected[(id, slot)].Presses); press > 0; press--)
        {
            caster.Run(() => FiringRange.Hands.HoldAbility(slot, true));
            group.Step(3);
            caster.Run(() => FiringRange.Hands.HoldAbility(slot, false));
            // Runners go south. The monster stands north of the hunter, so a running monster heads
            // towards it. Other casters get a zero direction and stand still.
            caster.Run(() => FiringRange.Hands.Walk(Expected[(id, slot)].Runs ? -Vector3.Forward : Vector3.Zero));
            group.StepSeconds(press > 1 ? 0.7f : 0);
        }
    }

    private static void FaceOff(GameGroup group, Vector3 place, int id, AbilityType slot)
    {
        // The characters are placed twice. Three seconds let earlier effects run out, and the
        // second placing undoes any movement or loss of health in that time.
        group.RunAll(() => StandOwnCharacter(place, Expected[(id, slot)]));
        group.StepSeconds(3);
        group.RunAll(() => StandOwnCharacter(place, Expected[(id, slot)]));
        group.StepSeconds(0.6f);
    }

    /// <summary>
    /// Runs on each peer and touches only that peer's own character, so hunter and monster are each
    /// placed by their own player.
    /// </summary>
    private static void StandOwnCharacter(Vector3 place, Expectation expected)
    {
        var own = Hands.Own!;
        own.GetAgentMovement()!.TeleportPosition(own == Hunter ? place : place + Vector3.Forward * expected.Metres);
        own.Transform.Rotation = Quaternion.FromYaw(own == Hunter ? 0 : 180);
        // Wound is in health points but the setter takes a share: 500 of a maximum of 2000 gives
        // 0.75. A Wound of 0 restores full health.
        own.Health.SetHealthPercentage(1 - expected.Wound / own.Health.MaximumHealth);
    }

    /// <summary>
    /// Works on both peers because each clears projectiles from its own runner and heals its own
    /// character.
    /// </summary>
    private static void ClearAway(GameGroup group)
    {
        group.RunAll(() =>
        {
            Clearing.All.OfType<HatchlingCharacterController>().ToList().ForEach(young => young.KillCharacter());
            Every<ProjectileController>().ForEach(projectile => projectile.Runner.Despawn(projectile.Object));
            Hands.Own!.Health.SetHealthPercentage(1);
        });
        group.StepSeconds(2);
        // The second sweep catches projectiles that appeared during the two seconds after the
        // first.
        group.RunAll(() => Every<ProjectileController>().ForEach(projectile => projectile.Runner.Despawn(projectile.Object)));
    }

    /// <summary>
    /// Looks through the networked objects of the current peer's runner. Objects without the
    /// component yield null, which OfType drops.
    /// </summary>
    private static List<T> Every<T>()
        where T : class => [.. Hunter.Runner.Objects.Select(thing => thing.GetComponent<T>()).OfType<T>()];

    private static int Count<T>()
        where T : class => Every<T>().Count;

    /// <summary>
    /// Both bounds are included, and height counts towards the distance.
    /// </summary>
    private static bool Apart(float least, float most) =>
        Vector3.Distance(Hunter.GetPosition(), Monster.GetPosition()) is var metres && metres >= least && metres <= most;

    private static bool IsAt(ProjectileController thing, KorvalenCharacterController character, float within) =>
        Vector3.Distance(thing.GetPosition(), character.GetPosition()) < within;

    /// <summary>
    /// Metres is the gap between the two characters before the cast. Outcome is evaluated
    /// separately on each peer and must be false before the press and true after it.
    /// </summary>
    private sealed record Expectation(float Metres, Func<bool> Outcome)
    {
        public int Presses { get; init; } = 1;

        public bool Runs { get; init; }

        public float Wound { get; init; }
    }
}
