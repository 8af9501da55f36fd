namespace Grovemark.Game.Characters.Minions;

/// <summary>A harmless training target that wanders between the map's points of interest.</summary>
public sealed class DummyCharacterController : KorvalenCharacterController
{
    private const float ShortestWalk = 1;
    private const float LongestWalk = 8;

    private TickTimer _decideNextActionTimer;

    public required Character Character { private get; init; }

    public required BasicAiMovementController Movement { private get; init; }

    public override Character GetCharacter() => Character;

    protected override void Tick()
    {
        if (!IsDead() && HasStateAuthority && _decideNextActionTimer.ExpiredOrNotRunning(Runner))
        {
            _decideNextActionTimer = TickTimer.CreateFromSeconds(Runner, Rng.Range(ShortestWalk, LongestWalk));
            Movement.GoToAiDestination(EnvironmentController.GetInstance().GetRandomPointOfInterest());
        }
    }
}
