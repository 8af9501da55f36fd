/*
 * Builds the quiet setting in which other tests place their own targets. The constructor starts a
 * training match, removes other characters, moves the player to open ground, turns it north and
 * lets five seconds pass, so a test begins with a settled character. Disposing it ends the match.
 */
namespace Grovemark.Game.Tests.Characters.Bodies;

/// <summary>A training match in which the player stands in the open, facing north, with nobody else near.</summary>
internal sealed class Clearing : IDisposable
{
    public Clearing(int character)
    {
        Game = GameDriver.StartInMatch(new MatchPlan(MatchPlan.Training, character));
        Own = Hands.Own ?? throw new InvalidOperationException();
        // FindAll returns a separate list, so despawning in the loop does not disturb the one
        // being walked.
        var others =
            All.FindAll(other => other is not (PlayerCharacterController or SpaceshipController or MoleHatchlingController));
        foreach (var other in others)
        {
            Own.Runner.Despawn(other.Object);
        }

        Centre = OpenGround.Find();
        Movement.TeleportPosition(Centre);
        Movement.SetRotateToTarget(Centre + Vector3.Forward * 1000);
        Game.StepSeconds(5);
    }

    public static List<KorvalenCharacterController> All => CharactersController.GetInstance().GetAllCharacters();

    public GameDriver Game { get; }

    public PlayerCharacterController Own { get; }

    public Vector3 Centre { get; }

    public PlayerCharacterMovementController Movement => Own.RequireComponent<PlayerCharacterMovementController>();

    /// <summary>
    /// Yaw 0 is north and 90 is to the right. Distances count from Centre even after the player has
    /// moved away.
    /// </summary>
    public Vector3 At(float yaw, float metres) => Centre + Quaternion.FromYaw(yaw) * Vector3.Forward * metres;

    /// <summary>
    /// The player's slot is set before the spawn, so what appears belongs to the player from the
    /// start.
    /// </summary>
    public T Spawn<T>(string template, Vector3 position)
        where T : KorvalenCharacterController => Own.Runner.Spawn<T>(
            NetworkTemplates.Named(template), position, beforeSpawn: spawned => spawned.InitNetworkState(Own.Slot));

    public DummyCharacterController StandingDummy(Vector3 position, string template = "dummy.monster")
    {
        var dummy = Spawn<DummyCharacterController>(template, position);
        // A speed factor of 0 for 1000 seconds holds the dummy in place for the length of a test.
        dummy.GetMovement()?.AddSpeedModifier(0, seconds: 1000, priority: 9);
        return dummy;
    }

    public void Dispose() => Game.Dispose();
}
