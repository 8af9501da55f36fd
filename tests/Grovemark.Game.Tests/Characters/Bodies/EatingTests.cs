/*
 * Covers how a monster eats corpses and grows from them, and how food that was once lit stays
 * visible. Corpse supplies the meals by killing a standing worker at a given distance and waiting
 * until it can be eaten. The monster tests then only advance the match, since eating starts
 * without any button. They read progress from the player's slot and the effects from the
 * character.
 */
using Grovemark.Game.Tests.Characters.Abilities;

namespace Grovemark.Game.Tests.Characters.Bodies;

public sealed class EatingTests
{
    [IsolatedFact]
    public void A_monster_eats_only_within_reach_and_is_released_when_its_meal_vanishes()
    {
        using var clearing = new Clearing(Gnash);
        var collector = clearing.Own.GetCollectionController();

        // A corpse at 1.8 metres is out of reach and one at 1.7 is within it, so the two together
        // pin the limit down to 10 centimetres.
        Corpse(clearing, metres: 1.8f);
        clearing.Game.StepSeconds(1.5f);
        Assert.False(collector.IsCollecting());

        var meal = Corpse(clearing, metres: 1.7f);
        clearing.Game.StepUntil(collector.IsCollecting, limitSeconds: 1.5f);
        // The meal vanishes half eaten. The monster must stop collecting and gain no points for
        // it.
        meal.DestroyCharacterObject();
        clearing.Game.Step(2);
        Assert.Equal((false, 0), (collector.IsCollecting(), (int)clearing.Own.Slot.ProgressPoints));

        var prey = clearing.StandingDummy(clearing.At(0, 1.5f), "dummy.worker");
        // A wounded worker shows that the monster can attack again and is not stuck in the
        // interrupted meal.
        clearing.Game.StepUntil(() => prey.GetHealthController()!.GetHealthPercentage() < 1, limitSeconds: 2);
    }

    [IsolatedFact]
    public void Enough_meals_make_a_monster_larger_faster_and_stronger()
    {
        using var clearing = new Clearing(Gnash);
        var monster = (MonsterPlayerCharacterController)clearing.Own;
        var (health, damage, speed) = (monster.Health.MaximumHealth, monster.GetDamage(), clearing.Movement.Agent.Speed);
        var needed = GameController.GetInstance().GetPointsNeededForEvolve();
        var frenzy = clearing.Ability<ChanneledPlayerAbilityController>(AbilityType.ABILITY_3);
        clearing.Tap(AbilityType.ABILITY_3);
        Assert.False(frenzy.IsChanneling(), "The third ability must wait for the evolution.");

        // The loop serves one meal more than needed. With needed = 3 it checks for the evolution
        // after 0, 1, 2 and 3 meals, then serves a fourth, and the points must still be 3.
        for (var meals = 0; meals <= needed; meals++)
        {
            Assert.Equal(meals == needed, monster.IsEvolved());
            var meal = Corpse(clearing, metres: 1.5f);
            clearing.Game.StepUntil(() => !meal.IsEatable(), limitSeconds: 4);
            clearing.Game.Step(3);
        }

        Assert.Equal(needed, monster.Slot.ProgressPoints);
        var growth = monster.GetCharacter().EvolveModifier;
        // Each value grows by its own factor from the figure taken before the first meal.
        Assert.Equal(
            (health * growth.HealthModifier, damage * growth.DamageModifier, speed * growth.SpeedModifier),
            (monster.Health.MaximumHealth, monster.GetDamage(), clearing.Movement.Agent.Speed));
        var model = monster.SceneObject.Children.OfType<ModelRig>().First().Renderer;
        Assert.Same(ModelCatalog.Gnash.MeshOf(new Look(Evolved: true)), model.Mesh);
        clearing.Tap(AbilityType.ABILITY_3);
        Assert.True(frenzy.IsChanneling());
    }

    [IsolatedFact]
    public void Food_that_a_light_has_found_stays_in_view_in_the_dark()
    {
        using var clearing = new Clearing(Vesper);
        var food = clearing.Own.Runner.Spawn(NetworkTemplates.Named("arena.food"), clearing.At(180, 6))
            .GetComponentInChildren<ObjectPermanentLightHidingController>()!;

        // The food lies behind a player who faces north, so it starts hidden. Facing it brings it
        // to light, and turning away again leaves it visible. Select runs the turns in this order
        // as the assertion reads them.
        Assert.Equal([true, false, false], new[] { 0, 180, 0 }.Select(IsHiddenWhenFacing));

        bool IsHiddenWhenFacing(int yaw)
        {
            clearing.Movement.SetRotateToTarget(clearing.At(yaw, 1000));
            clearing.Game.StepSeconds(2);
            return food.GetIsHidden();
        }
    }

    private static DummyCharacterController Corpse(Clearing clearing, float metres)
    {
        var dummy = clearing.StandingDummy(clearing.At(0, metres), "dummy.worker");
        dummy.KillCharacter();
        // A killed worker does not count as a meal until IsEatable says so.
        clearing.Game.StepUntil(dummy.IsEatable);
        return dummy;
    }
}
