namespace Grovemark.Game.Characters.Explosions;

/// <summary>
/// A rocket. Every peer flies its own copy and sets it off at the end of its range; only the state authority decides a contact.
/// </summary>
public sealed partial class ExplodingProjectileController : TravellingExplosionController, ICanSetTargetPosition
{
    [Networked]
    public partial Vector3 StartPosition { get; private set; }

    public float Range { get; init; } = 10;

    /// <summary>It touches nothing before it has flown this far.</summary>
    public float MinRange { get; init; }

    public float Velocity { get; init; } = 20;

    /// <summary>The radius of the contact test.</summary>
    public float Width { get; init; } = 1;

    public void SetTargetPosition(Vector3 point) => Transform.LookAt(point with { Y = Transform.Position.Y });

    public override void InitNetworkState(PlayerWrapperController? owner)
    {
        base.InitNetworkState(owner);
        StartPosition = Transform.Position;
    }

    protected override void Tick()
    {
        base.Tick();
        if (IsTravelling)
        {
            CheckForCollision();
        }

        ExplodeIfDue();
        if (IsTravelling)
        {
            Transform.Position += Transform.Forward * (Velocity * NetworkRunner.DeltaTime);
        }
    }

    private void CheckForCollision()
    {
        var flown = Vector3.Distance(StartPosition, Transform.Position);
        var touches = HasStateAuthority && Physics.CheckSphere(Transform.Position, Width, CollisionConfiguration.CollideLayer);
        if (flown >= MinRange && (flown > Range || touches))
        {
            StartExplosion();
        }
    }
}
