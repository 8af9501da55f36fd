namespace Grovemark.Engine.Collision;

/// <summary>A capsule along its object's up axis: the usual hit box.</summary>
public sealed class CapsuleCollider : RoundCollider
{
    /// <summary>From tip to tip.</summary>
    public float Height { get; set => Reshape(ref field, value); } = 2;

    private protected override float TotalHeight => Height;
}
