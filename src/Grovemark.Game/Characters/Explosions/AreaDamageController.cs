namespace Grovemark.Game.Characters.Explosions;

/// <summary>
/// What all explosions share: a radius in which they hurt, less toward the edge, and leave their on-hit effects.
/// </summary>
public abstract class AreaDamageController : ProjectileController
{
    private readonly List<KorvalenCharacterController> _found = [];

    public float ExplosionRadius { get; init; } = 2;

    public float DamageModifier { get; init; } = 1;

    /// <summary>The share of the radius up to which the damage is full.</summary>
    public float DamageRolloffStart { get; init; } = 1;

    /// <summary>The damage factor at the edge.</summary>
    public float DamageMaxRolloff { get; init; } = 1;

    public required CollisionConfiguration CollisionConfiguration { get; init; }

    public IReadOnlyList<OnHitEffect> OnHitEffect { get; init; } = [];

    /// <summary>The share of the radius over which the damage falls to <see cref="DamageMaxRolloff"/>.</summary>
    protected virtual float RolloffSpan => 1 - DamageRolloffStart;

    /// <summary>The damage factor at a point. Height does not count.</summary>
    public virtual float GetRolloff(Vector3 point)
    {
        var share = MathF.Min((point - Transform.Position).Flat.Length() / ExplosionRadius, 1);
        return share <= DamageRolloffStart
            ? 1
            : float.Lerp(1, DamageMaxRolloff, Maths.Clamp01((share - DamageRolloffStart) / RolloffSpan));
    }

    /// <summary>The list is reused by the next search.</summary>
    protected List<KorvalenCharacterController> FindTargets()
    {
        _found.Clear();
        Search(_found);
        return _found;
    }

    protected virtual void Search(List<KorvalenCharacterController> found) =>
        KorvalenHelper.FindSphereUncoveredTargets(Transform.Position, ExplosionRadius, CollisionConfiguration, found);

    /// <summary>A damage modifier of 0 makes an area that only applies its effects.</summary>
    protected void ApplyDamage(KorvalenCharacterController target)
    {
        if (DamageModifier > 0)
        {
            DealDamage(target, DamageModifier * GetRolloff(target.GetPosition()));
        }

        OnHitEffect.ApplyTo(target, OwnerPlayer);
    }
}
