/*
 * Runs a target that picks a random point of interest, walks there through its movement
 * controller, and picks again when a timer of 1 to 8 seconds runs out. Once dead it stops
 * choosing, and if it has a corpse it can be eaten one time.
 */
namespace Grovemark.Game.Characters.Minions;

/// <summary>A harmless training target that wanders between the map's points of interest.</summary>
public sealed class DummyCharacterController : KorvalenCharacterController
{
    private const float ShortestWalk = 1;
    private const float LongestWalk = 8;

    private TickTimer _decideNextActionTimer;
    private bool _eaten;

    public required Character Character { private get; init; }

    public required BasicAiMovementController Movement { private get; init; }

    /// <summary>Makes its body a meal, so that a monster in training can evolve.</summary>
    public EatableCorpseHidingController? Corpse { get; init; }

    public override Character GetCharacter() => Character;

    public override bool IsEatable() => Corpse is not null && IsDead() && !IsDespawned() && !_eaten;

    public override void CharacterEaten(MonsterPlayerCharacterController eater)
    {
        _eaten = true;
        GetEatableTarget()?.Disable();
        Corpse?.SetEaten();
    }

    protected override void Tick()
    {
        // The timer is not running at first, so the first tick with authority already picks a
        // destination. A later pick may cut short a walk that has not arrived.
        if (!IsDead() && HasStateAuthority && _decideNextActionTimer.ExpiredOrNotRunning(Runner))
        {
            _decideNextActionTimer = TickTimer.CreateFromSeconds(Runner, Rng.Range(ShortestWalk, LongestWalk));
            Movement.GoToAiDestination(EnvironmentController.GetInstance().GetRandomPointOfInterest());
        }
    }
}
