/*
 * Checks how a bush and a door in a settled quiet match react to a character who enters and
 * leaves. Each test finds its scenery through SceneLoader, moves a character onto it with Put,
 * steps the game and reads the scenery's state, then moves the character away and steps on to see
 * it go back.
 */
using static Grovemark.Playtest.Driving.QuietMatch;

namespace Grovemark.Game.Tests.Arena.Scenery;

public sealed class SceneryTests
{
    [IsolatedFact]
    public void A_bush_blocks_sight_until_somebody_enters_and_slows_them_while_they_stay()
    {
        using var stage = new QuietMatch(MatchPlan.Duel, Vesper).Settle();
        var bush = SceneLoader.Find<BushController>()!;
        var (leaves, screen) = (bush.GetComponentInChildren<MeshRenderer>()!, bush.GetComponentInChildren<Collider>()!);
        var legs = stage.Monster.RequireComponent<CharacterMovementController>();

        Put(stage.Monster, bush.Transform.Position);
        stage.Game.StepUntil(() => bush.RustleAudio!.IsPlaying, limitSeconds: 0.3f);
        stage.Game.StepSeconds(2);
        // Tuples compare exactly, so the opacity is written as 1 - 0.6f, whose float result
        // differs from 0.4f in the last digits.
        Assert.Equal((false, 1 - 0.6f, 0.85f), (screen.Enabled, leaves.Opacity, legs.GetSpeedModification()));

        Put(stage.Monster, stage.Open);
        stage.Game.StepSeconds(0.7f);
        Assert.Equal((true, 1, 1), (screen.Enabled, leaves.Opacity, legs.GetSpeedModification()));
    }

    [IsolatedFact]
    public void A_door_lets_light_through_for_a_visitor_and_stays_open_for_a_second()
    {
        using var stage = new QuietMatch(MatchPlan.Duel, Vesper).Settle();
        var door = SceneLoader.Find<DoorController>()!;
        // Asks physics rather than the door: shut means that a half-unit sphere, one unit above
        // the door, touches something that walls are made to collide with.
        bool IsShut() =>
            Physics.CheckSphere(door.Transform.Position + Vector3.Up, 0.5f, CollisionConfiguration.Walls.CollideLayer);
        Assert.True(IsShut());

        Put(stage.Hunter, door.Transform.Position);
        stage.Game.StepUntil(() => door.Opened, limitSeconds: 0.2f);
        Put(stage.Hunter, stage.Ship.LandingPoint);
        stage.Game.StepSeconds(1);
        Assert.False(IsShut());

        stage.Game.StepSeconds(0.5f);
        Assert.True(IsShut() && door.CloseAudio.IsPlaying);
    }
}
