/*
 * Plays two-player matches and compares the wounds that each game has recorded. A test starts a
 * group, places the fighters with FaceOff, lets one side attack and steps both games until a
 * condition holds. Code that reads Hunter, Monster, Gun or Claws goes through Run or RunAll, so it
 * is evaluated in a given peer's game, and RunAll gives one reading per peer. Wounds are compared
 * after the attack has stopped and the games have been stepped further, since a peer can lag
 * behind the other.
 */
using Grovemark.Game.Tests.Characters.Bodies;
using static Grovemark.Game.Tests.Characters.Bodies.TwoPlayerMatch;

namespace Grovemark.Game.Tests.Characters.Weapons;

/// <summary>A hunter player and a monster player fight over a poor line, and both games must agree on every wound.</summary>
public sealed class SharedCombatTests
{
    [IsolatedTheory]
    [InlineData(1, 11)]
    [InlineData(2, 12)]
    [InlineData(3, 13)]
    [InlineData(4, 14)]
    public void Every_weapon_deals_its_damage_once_on_both_peers(int hunterId, int monsterId)
    {
        using var group = new GameGroup(LinkConditions.Poor, LongBackfill);
        var (hunter, monster) = Start(group, MatchPlan.Duel, hunterId, monsterId);
        FaceOff(group, hunter, monster, metres: 5);
        hunter.Run(() => FiringRange.Hands.HoldFire(true));
        group.StepUntil(() => hunter.Run(() => Gun.ShotsLanded >= 2));
        hunter.Run(() => FiringRange.Hands.HoldFire(false));
        // With the trigger released, this time lets shots in flight land and their damage reach
        // the other peer. The shot count is read after it, so late hits are in the expected total
        // too.
        group.StepSeconds(1.5f);
        var shot = hunter.Run(() => Gun.ShotsLanded * Gun.GetAppliedDamage(Monster));
        Assert.All(group.RunAll(() => Monster.Lost()), lost => Assert.Equal(shot, lost, tolerance: 1));

        FaceOff(group, hunter, monster, metres: 2.2f);
        group.StepUntil(() => monster.Run(() => Claws.ShotsLanded >= 2));
        monster.Run(() => Claws.SetAttackDisabled(true));
        group.StepSeconds(1.2f);
        // A strike is worth the monster's damage times the cooldown times the modifier, so the
        // expected loss is that product times the strikes landed.
        var clawed = monster.Run(() => Claws.ShotsLanded * Monster.GetDamage() * Claws.FireCooldown * Claws.DamageModifier);
        var acid = monster.Run(() => Claws.OnHitEffect.Count > 0);
        // What the hunter lost beyond the strikes must come from the on-hit effect: 30 to 300 when
        // the claws have one, otherwise nothing but a rounding error of 1.
        Assert.All(group.RunAll(() => Hunter.Lost() - clawed), extra => Assert.InRange(extra, acid ? 30 : -1, acid ? 300 : 1));
    }

    [IsolatedFact]
    public void A_rocket_a_mine_and_a_barrier_hurt_alike_on_both_peers_and_are_cleared_away()
    {
        using var group = new GameGroup(LinkConditions.Poor, LongBackfill);
        var (hunter, monster) = Start(group, MatchPlan.Duel, Rook, Carapax);
        FaceOff(group, hunter, monster, metres: 6);
        monster.Run(() => Claws.SetAttackDisabled(true));
        // Distances are measured from the hunter, with the monster at 6, so the rocket starts five
        // metres short of it, the mine one and the barrier two.
        foreach (var (name, metres) in ((string, float)[])[("rocket", 1), ("mine", 5), ("barrier", 4)])
        {
            // Taken afresh in each round, so that wounds from the previous weapon do not count
            // towards the 100 required below.
            var before = monster.Run(() => Monster.Lost());
            hunter.Run(() => Launch("projectile." + name, metres));
            group.StepUntilAll(() => SceneLoader.Find<ProjectileController>() is not null);
            if (name == "barrier")
            {
                // Both effects have to be seen while the barrier stands, so they are awaited
                // before the wait for its removal.
                group.StepUntilAll(() => Monster.GetMonsterMovement().GetSpeedModification() < 1);
                group.StepUntilAll(() => SceneLoader.Find<BulletTrailController>() is not null);
            }

            // The next round looks for a projectile by type alone, so the old one must be gone
            // from both games before another is launched.
            group.StepUntilAll(() => SceneLoader.Find<ProjectileController>() is null);
            var lost = group.RunAll(() => Monster.Lost());
            Assert.True(lost[1] > before + 100, $"The {name} did no harm.");
            Assert.Equal(lost[0], lost[1], tolerance: 1);
        }
    }

    [IsolatedFact]
    public void A_projectile_that_had_ended_when_its_holder_left_is_despawned_by_the_next()
    {
        using var group = new GameGroup(remoteValues: LongBackfill);
        var (hunter, monster) = Start(group, MatchPlan.Duel, Wren, Gnash);
        // The template is registered in both games under one name. It ends after 0.2 seconds but
        // stays for a further stage, and the hunter has to leave within that stage.
        group.RunAll(() =>
        {
            NetworkTemplates.Register("test.slow", () => new SceneObject("Slow").With(new ProjectileController
            {
                TimeToLive = 0.2f,
                TimeToDespawn = 1,
            }));
        });
        hunter.Run(() => Launch("test.slow", 0));
        // Disabled but still present in both games is the state under test; freezing the hunter
        // earlier would test a projectile that is still live.
        group.StepUntilAll(() => SceneLoader.Find<ProjectileController>()?.IsDisabled() == true);
        Assert.Equal("Slow", monster.Run(() => SceneLoader.Find<ProjectileController>()!.SceneObject.Name));
        hunter.IsFrozen = true;

        // By name, since the bot that takes the seat launches projectiles of its own.
        group.StepUntilAll(
            () => TwoPlayerMatch.Match.Runner.Objects.All(held => held.SceneObject.Name != "Slow"), limitSeconds: 60);
        // All is true of an empty collection, so the wait above could also pass if the match had
        // collapsed. This shows that the remaining peer still runs.
        Assert.True(monster.Run(() => Monster.Runner.IsRunning));
    }

    private static HunterWeaponController Gun => Hunter.Weapon<HunterWeaponController>();

    private static MonsterWeaponController Claws => Monster.Weapon<MonsterWeaponController>();

    /// <summary>
    /// Measures along the world's forward axis, not the hunter's facing. The two agree after
    /// FaceOff, which resets the hunter's rotation.
    /// </summary>
    private static void Launch(string template, float metresAhead) =>
        Hunter.Launch(NetworkTemplates.Named(template), Hunter.GetPosition() + (Vector3.Forward * metresAhead));

    /// <summary>
    /// Reads the hunter's position in the hunter's game and hands the plain value to the monster's,
    /// where the monster is moved ahead of it and turned by 180 degrees to look back. The half
    /// second lets both games take up the new places before an attack begins.
    /// </summary>
    private static void FaceOff(GameGroup group, Peer hunter, Peer monster, float metres)
    {
        var place = hunter.Run(() => Hunter.GetPosition());
        hunter.Run(() => { Hunter.Transform.Rotation = Quaternion.Identity; });
        monster.Run(() =>
        {
            Monster.GetMonsterMovement().TeleportPosition(place + (Vector3.Forward * metres));
            Monster.Transform.Rotation = Quaternion.FromYaw(180);
        });
        group.StepSeconds(0.5f);
    }
}
