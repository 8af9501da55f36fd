namespace Grovemark.Game.Characters.Projectiles;

/// <summary>A body thrown by the spawning peer. The others follow it through the template's network transform.</summary>
public class ThrownProjectileController : ProjectileController
{
    private const float OutOfMapHeight = -150;

    /// <summary>The launch speed: y along the object's up axis and z along its forward axis.</summary>
    public Vector3 Velocity { get; init; }

    public required RigidBody RigidBody { get; init; }

    public override void InitNetworkState(PlayerWrapperController? owner)
    {
        base.InitNetworkState(owner);
        RigidBody.Velocity = (Transform.Forward * Velocity.Z) + (Transform.Up * Velocity.Y);
    }

    protected override void Tick()
    {
        base.Tick();
        if (!IsDespawned() && !IsDisabled() && Transform.Position.Y < OutOfMapHeight)
        {
            LifeEnded();
        }
    }

    protected void FreezeBody() => RigidBody.Freeze();
}
