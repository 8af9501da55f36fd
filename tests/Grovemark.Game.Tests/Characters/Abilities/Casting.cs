/*
 * Gives tests typed access to the ability in a slot, failing if its controller is of another type,
 * and a simulated button press that advances the match.
 */
using Grovemark.Game.Tests.Characters.Bodies;
using Grovemark.Game.Tests.Characters.Weapons;

namespace Grovemark.Game.Tests.Characters.Abilities;

/// <summary>Uses the player's abilities in a clearing, through the pad.</summary>
internal static class Casting
{
    public static T Ability<T>(this Clearing clearing, AbilityType slot)
        where T : PlayerAbilityController => Assert.IsAssignableFrom<T>(clearing.Own.GetAbility(slot));

    public static void Tap(this Clearing clearing, AbilityType slot, float thenWait = 0.1f)
    {
        FiringRange.Hands.HoldAbility(slot, true);
        // Input is read as the match steps, so the button must stay down for some steps before
        // release.
        clearing.Game.Step(3);
        FiringRange.Hands.HoldAbility(slot, false);
        clearing.Game.StepSeconds(thenWait);
    }
}
