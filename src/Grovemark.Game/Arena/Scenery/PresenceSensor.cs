namespace Grovemark.Game.Arena.Scenery;

/// <summary>A piece of the map that notices characters next to it. Each peer runs its own, and nothing is sent.</summary>
public abstract class PresenceSensor : Component
{
    private float _lastCheckTime;

    /// <summary>Its damage mask selects whom it notices.</summary>
    public required CollisionConfiguration VisionCollision { get; init; }

    public float RevealRadius { get; init; } = 1;

    /// <summary>
    /// Seconds between searches. Each sensor varies it a little, so that they do not all search in the same step.
    /// </summary>
    public float CheckInterval { get; set; } = 0.1f;

    private Vector3 SearchCenter => Transform.Position.AtShotHeight;

    /// <summary>True once in each interval.</summary>
    protected bool TakeTurn()
    {
        if (Time.SinceSceneLoad - _lastCheckTime <= CheckInterval)
        {
            return false;
        }

        _lastCheckTime = Time.SinceSceneLoad;
        return true;
    }

    protected void PostponeSearch(float seconds) => _lastCheckTime += seconds;

    protected bool IsAnybodyNear() => Physics.CheckSphere(SearchCenter, RevealRadius, VisionCollision.DamageLayer);

    protected Span<Collider> FindHitboxes(Span<Collider> buffer) =>
        buffer[..Physics.OverlapSphere(SearchCenter, RevealRadius, buffer, VisionCollision.DamageLayer)];
}
