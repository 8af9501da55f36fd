namespace Grovemark.Game.Tutorial.Guidance;

/// <summary>Keeps the obstacle on its object switched off unless the player is near, so that others can walk through.</summary>
public sealed class TutorialPlayerObstacle : Component
{
    private const float BlockingDistance = 2.5f;

    private NavMeshObstacle Obstacle => field ??= RequireComponent<NavMeshObstacle>();

    protected override void Wake() => Obstacle.Enabled = false;

    protected override void FixedUpdate()
    {
        if (GameController.Current?.GetStage() == GameController.GameStage.PLAYING
            && LocalCharacter.DistanceTo(Transform.Position) is { } distance)
        {
            Obstacle.Enabled = distance < BlockingDistance;
        }
    }
}
