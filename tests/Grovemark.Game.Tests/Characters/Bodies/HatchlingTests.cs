/*
 * Checks how a hatchling follows its owner, turns to prey and makes room for newer ones. Hatch
 * spawns it for the player's slot from a template that Unarmed assembles here, with a walking body
 * and no weapon. The tests can therefore judge it by its position alone.
 */
namespace Grovemark.Game.Tests.Characters.Bodies;

public sealed class HatchlingTests
{
    [IsolatedFact]
    public void A_hatchling_keeps_its_distance_from_its_owner_until_it_sees_prey()
    {
        using var clearing = new Clearing(Gnash);
        var hatchling = Hatch(clearing, clearing.At(90, 1.5f));
        clearing.Game.StepSeconds(2);
        // It hatched 1.5 metres from its owner and has moved out to 4, so it keeps away as well as
        // near.
        Assert.Equal(4, Vector3.Distance(hatchling.GetPosition(), clearing.Centre), tolerance: 0.2);

        hatchling.SetAggressive(false);
        // The prey stands right on its owner, who would otherwise attack it.
        clearing.Own.SetAttackDisabled(true);
        var prey = clearing.StandingDummy(clearing.Centre, "dummy.worker");
        prey.GetComponentInChildren<LightRevealController>()!.SetLightEnabled(false);
        clearing.Game.StepSeconds(2);
        // While not aggressive it ignores the prey and stays 4 metres out on the side where it
        // hatched.
        Assert.Equal(0, Vector3.Distance(hatchling.GetPosition(), clearing.At(90, 4)), tolerance: 0.2);

        hatchling.SetAggressive(true);
        clearing.Game.StepSeconds(4);
        // Once aggressive it closes in and stops 1.5 metres short of the prey.
        Assert.Equal(1.5, Vector3.Distance(hatchling.GetPosition(), prey.GetPosition()), tolerance: 0.2);
    }

    [IsolatedFact]
    public void One_too_many_kills_the_oldest()
    {
        using var clearing = new Clearing(Gnash);
        // The template allows two, so the third hatchling costs the first its life.
        var brood = Enumerable.Range(0, 3).Select(i => Hatch(clearing, clearing.At(i * 90, 3))).ToList();
        clearing.Game.Step(2);
        Assert.Equal([true, false, false], brood.Select(hatchling => hatchling.IsDead()));
    }

    private static HatchlingCharacterController Hatch(Clearing clearing, Vector3 position)
    {
        // The template is registered on first use only, since one test may hatch several.
        if (NetworkTemplates.All.All(template => template.Name != "test.hatchling"))
        {
            NetworkTemplates.Register("test.hatchling", Unarmed);
        }

        return clearing.Spawn<HatchlingCharacterController>("test.hatchling", position);
    }

    private static SceneObject Unarmed()
    {
        var body = new CharacterBody(
            CharacterTable.GetInstance().GetCharacterByKey("hatchling"), ModelCatalog.Hatchling.Create(), 0.5f);
        var movement = new BasicAiMovementController { Speed = 5 };
        body.AddHiding();
        body.Root.Add(new HatchlingCharacterController
        {
            Character = body.Record,
            Movement = movement,
            HealthController = body.Health,
            MaxSpawnedCount = 2,
        });
        body.AddWalking(movement);
        return body.Root;
    }
}
