namespace Grovemark.Game.Arena.Mechanisms;

/// <summary>A trap that any hit box of its damage mask sets off by coming close.</summary>
public sealed class CollisionTrapController : TrapController
{
    /// <summary>Its damage mask must leave out the trap's own side, or the trap's own hit box sets it off.</summary>
    public required CollisionConfiguration Collision { get; init; }

    protected override bool ShouldExplode() =>
        Physics.CheckSphere(
            Transform.Position + (Vector3.Up * KorvalenConstants.ProjectileAltitude), Radius, Collision.DamageLayer);
}
