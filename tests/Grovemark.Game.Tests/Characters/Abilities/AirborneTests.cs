/*
 * Runs the abilities that lift the player's character off the ground and checks where the body
 * ends up. Every test opens its own Clearing, presses with Tap, which also advances the match, and
 * then compares the position of Own with points measured from Centre. Leaps are ABILITY_1 of
 * Gnash. Flights are ABILITY_2 of Carapax, whose controller reports through IsChanneling whether
 * the flight still lasts.
 */
using Grovemark.Game.Tests.Characters.Bodies;
using Grovemark.Game.Tests.Characters.Weapons;
using static Grovemark.Game.Characters.Abilities.AbilityType;

namespace Grovemark.Game.Tests.Characters.Abilities;

public sealed class AirborneTests
{
    [IsolatedFact]
    public void A_leap_stops_at_a_wall_and_its_walker_walks_on_afterwards()
    {
        using var clearing = new Clearing(Gnash);
        clearing.Wall(metres: 3);
        clearing.Tap(ABILITY_1, thenWait: 1);
        // The wall is asked for at 3 metres, so a walker at 2.9, give or take 5 centimetres, has
        // come right up to it without passing through.
        Assert.Equal(0, Vector3.Distance(clearing.At(0, 2.9f), clearing.Own.GetPosition()), tolerance: 0.05f);
        // Getting back to the centre within two seconds shows that the leap has handed control
        // back to walking.
        clearing.Game.StepUntil(() => FiringRange.Hands.WalkTo(clearing.Centre), limitSeconds: 2);
    }

    [IsolatedFact]
    public void Death_in_mid_leap_drops_the_body_and_strikes_nobody()
    {
        using var clearing = new Clearing(Gnash);
        var prey = clearing.Target(0, 7, "dummy.worker");
        clearing.Tap(ABILITY_1);
        // The kill has to come while the body is in the air, or the check for height 0 below would
        // prove nothing.
        Assert.True(clearing.Own.GetPosition().Y > 0.5f);
        clearing.Own.KillCharacter();
        clearing.Game.StepSeconds(1);
        Assert.Equal(0, prey.Lost());
        Assert.Equal(0, clearing.Own.GetPosition().Y);
        // The body has left the centre by at least a metre but falls well short of the prey at 7.
        Assert.InRange(Vector3.Distance(clearing.Centre, clearing.Own.GetPosition()), 1, 4);
    }

    [IsolatedFact]
    public void A_cancelled_flight_comes_straight_down_one_landing_time_later()
    {
        using var clearing = new Clearing(Carapax);
        var flight = clearing.Ability<FlyingPlayerAbilityController>(ABILITY_2);
        clearing.Tap(ABILITY_2, thenWait: 1);
        // The second tap cancels the flight. Waiting 0.2 seconds less than LandingTime finds it
        // still landing, and the next 0.3 seconds carry it past the end.
        clearing.Tap(ABILITY_2, thenWait: flight.LandingTime - 0.2f);
        Assert.True(flight.IsChanneling());
        clearing.Game.StepSeconds(0.3f);
        Assert.False(flight.IsChanneling());
        Assert.Equal(0, Vector3.Distance(clearing.Centre, clearing.Own.GetPosition()), tolerance: 0.01f);
    }

    [IsolatedFact]
    public void A_flier_high_up_can_still_be_shot_and_lit()
    {
        using var clearing = new Clearing(Carapax);
        clearing.Tap(ABILITY_2, thenWait: 1.5f);
        Assert.True(clearing.Own.GetPosition().Y > 2.5f);

        // Shots and lights test at one height above the ground, however high their target is.
        var from = clearing.At(90, 6) with { Y = KorvalenConstants.ProjectileAltitude };
        // Giving the target the ray's own height keeps the ray level, so a hit means the collider
        // reaches down to projectile altitude although the body is above 2.5.
        var toward = (clearing.Own.GetPosition() with { Y = from.Y }) - from;
        foreach (var mask in new[] { CollisionConfiguration.AgainstMonsters, CollisionConfiguration.Light })
        {
            Assert.True(Physics.Raycast(from, toward.Normalized, out var hit, 10, mask.CollideLayer));
            Assert.Same(clearing.Own, hit.Collider!.GetComponentInParent<KorvalenCharacterController>());
        }
    }

    [IsolatedFact]
    public void A_flier_that_leaves_the_map_is_brought_back_to_walkable_ground()
    {
        using var clearing = new Clearing(Carapax);
        var flight = clearing.Ability<FlyingPlayerAbilityController>(ABILITY_2);
        clearing.Tap(ABILITY_2, thenWait: 1);
        clearing.Own.Transform.Position += Vector3.Right * 200;
        FiringRange.Hands.Walk(Vector3.Right);
        // The flight has to end by itself within its normal duration, even with the stick still
        // pushing outward.
        clearing.Game.StepUntil(() => !flight.IsChanneling(), limitSeconds: flight.Duration);
        Assert.True(clearing.Movement.Agent.IsOnNavMesh);
        // The tiny search radius demands a landing point on the mesh itself, not merely near it.
        Assert.True(NavMesh.SamplePosition(clearing.Own.GetPosition(), 0.05f, out _));
    }
}
