/*
 * Base for characters that are steered by destinations alone and never by a stick. Subclasses set
 * the speed, while the agent does the walking and tells whether it moves.
 */
namespace Grovemark.Game.Characters.Movement;

/// <summary>Movement by destination only.</summary>
public abstract class AICharacterMovementController : CharacterMovementController
{
    private const float SearchRadius = 7;
    private const float SearchStep = 4;

    public override bool IsMoving() => Agent.DesiredVelocity.LengthSquared() > StandingSquared;

    /// <summary>
    /// Callers that hold only an ICharacterMovement must not use this on such a character.
    /// </summary>
    public override void SetMovementDisabled(bool disabled) =>
        throw new NotSupportedException($"{this} is stopped by a destination or a speed modifier.");

    /// <summary>
    /// Leaves AiDestination as it was, so switching the agent off and on again resumes the earlier
    /// walk.
    /// </summary>
    public void Stop() => SetDestination(Transform.Position);

    /// <summary>Draws a destination that is off the mesh toward the character, until there is ground near it.</summary>
    public virtual void GoToClosestPossibleDestination(Vector3 destination)
    {
        Vector3 nearest;
        while (!NavMesh.SamplePosition(destination, SearchRadius, out nearest))
        {
            destination = Vector3.MoveTowards(destination, Transform.Position, SearchStep);
            // A point 10 metres off is tried at 10 and at 6, then drawn to 2 and used without a
            // further search. The negated test also ends the loop when the distance is not a
            // number.
            if (!(Vector3.Distance(destination, Transform.Position) >= SearchStep))
            {
                nearest = destination;
                break;
            }
        }

        GoToAiDestination(nearest);
    }
}
