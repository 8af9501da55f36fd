/*
 * A total height of 0 leaves the core line no length.
 */
namespace Grovemark.Engine.Collision;

/// <summary>A ball.</summary>
public sealed class SphereCollider : RoundCollider
{
    private protected override float TotalHeight => 0;
}
