namespace Grovemark.Game.Arena.Ships;

/// <summary>The part of a ship that is seen, which differs from hunter to hunter.</summary>
public sealed class SpaceshipVisualController : Component
{
    private const float ShudderTime = 2;

    public required Transform CameraTarget { get; init; }

    public required Animator Animator { get; init; }

    public required MeshExplosionController MeshExplosion { get; init; }

    public void Explode()
    {
        Animator.SetBool("dead", true);
        CallLater(ExplodeFinal, ShudderTime);
    }

    private void ExplodeFinal()
    {
        FeedbackManager.Instance.SpaceshipExplode();
        StartRoutine(MeshExplosion.SplitMesh());
    }
}
