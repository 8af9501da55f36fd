/*
 * Covers what a character's death or removal does to the things that still refer to it: late hits,
 * corpses, a half-empty gun and a missile in flight. Most tests use a Clearing, but the one on
 * corpses starts a duel because it needs the workers of a hunter player. Each test sets up the
 * situation, kills or despawns the character, advances the match and reads the state left behind.
 */
using Grovemark.Game.Tests.Characters.Weapons;

namespace Grovemark.Game.Tests.Characters.Bodies;

/// <summary>What must, and what must not, go on once a character has died or vanished.</summary>
public sealed class AfterlifeTests
{
    [IsolatedFact]
    public void A_vanished_attacker_stays_despawned_and_its_late_hit_is_still_its_owners()
    {
        using var clearing = new Clearing(Gnash);
        var attacker = clearing.StandingDummy(clearing.At(180, 5));
        var victim = clearing.Target(0, 6, "dummy.worker");
        attacker.Runner.Despawn(attacker.Object);
        clearing.Game.Step();

        // Both calls reach an attacker that is already gone. The delayed destruction must not
        // change its state, and the hit must still be credited to the player whose slot it was
        // spawned with.
        attacker.DestroyCharacterObjectDelayed(1);
        victim.GetHealthController()!.HitByCharacter(10, attacker);

        Assert.Equal(CharacterState.DESPAWNED, attacker.GetState());
        Assert.Equal(clearing.Own.Runner.LocalPlayer, victim.GetHealthController()!.LastHitSource);
    }

    [IsolatedFact]
    public void A_fifth_corpse_clears_the_oldest_away()
    {
        using var game = GameDriver.StartInMatch(new MatchPlan(MatchPlan.Duel, Vesper));
        var workers = WorkersController.GetInstance();
        workers.WorkersPerHunterMax = 5;
        // With the computer players switched off, nobody else should kill workers and upset the
        // order of the corpses.
        Clearing.All.ForEach(character => character.GetComponentInChildren<AIPlayerController>()?.DisableAI());
        workers.SpawnAllWorkers(GameController.GetInstance().GetHunterPlayers()[0]);
        game.StepUntil(() => workers.GetWorkers().Count == 5);
        var victims = workers.GetWorkers().ToList();

        foreach (var worker in victims)
        {
            worker.KillCharacter();
            // Stepping between the kills gives the corpses distinct ages, so it is clear which is
            // the oldest.
            game.Step(2);
        }

        Assert.Equal([false, true, true, true, true], victims.Select(worker => worker.GetState() == CharacterState.DEAD));
    }

    [IsolatedFact]
    public void A_dead_hunter_starts_no_reload()
    {
        using var clearing = new Clearing(Rook);
        var gun = clearing.Own.Weapon<HunterWeaponController>();
        gun.SetForceFire(true);
        // The hunter dies with one round spent, so there is something to reload.
        clearing.Game.StepUntil(() => gun.GetAmmo() < gun.GetMaxAmmo());

        clearing.Own.KillCharacter();
        clearing.Game.StepSeconds(1.8f);

        Assert.Equal((false, gun.GetMaxAmmo() - 1), (gun.IsReloading(), gun.GetAmmo()));
    }

    [IsolatedFact]
    public void A_missile_whose_target_vanishes_finds_another()
    {
        using var clearing = new Clearing(Vesper);
        var (first, second) = (clearing.Target(0, 5), clearing.Target(180, 6));
        clearing.Own.Launch(HunterProjectiles.Missile, clearing.Centre);
        clearing.Game.Step(3);

        // The missile is already under way to the nearer target when that vanishes, so it must
        // turn round for the one behind.
        first.Runner.Despawn(first.Object);

        clearing.Game.StepUntil(() => second.Lost() > 0, limitSeconds: 3);
    }
}
