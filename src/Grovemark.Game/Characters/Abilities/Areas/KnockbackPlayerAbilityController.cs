namespace Grovemark.Game.Characters.Abilities.Areas;

/// <summary>A blast that hurts the enemies around the caster and pushes them to the edge of its area.</summary>
public sealed class KnockbackPlayerAbilityController : PlayerAbilityController
{
    private readonly AreaStrike _blast = new();

    public required float AreaRadius { get; init; }

    public required CollisionConfiguration CollisionConfiguration { get; init; }

    public float DamageModifier { get; init; } = 1;

    public IReadOnlyList<OnHitEffect> OnHitEffect { get; init; } = [];

    public float KnockbackSpeed { get; init; } = 10;

    protected override void AbilityCasted()
    {
        base.AbilityCasted();
        foreach (var target in _blast.Strike(Caster, AreaRadius, CollisionConfiguration, DamageModifier, OnHitEffect))
        {
            ApplyKnockBack(target);
        }
    }

    private void ApplyKnockBack(KorvalenCharacterController target)
    {
        if (target.GetAgentMovement() is { } movement)
        {
            StartRoutine(Push(movement, target.GetPosition() - Caster.GetPosition()));
        }
    }

    /// <summary>Runs on every peer, but moves the target only on its holder, where its agent is on.</summary>
    private IEnumerator<Wait> Push(AgentMovementController target, Vector3 offset)
    {
        for (var left = AreaRadius - offset.Length(); left > 0; left -= KnockbackSpeed * Time.Delta)
        {
            yield return Wait.Frame;
            if (target.Exists() && target.Agent.IsOnNavMesh)
            {
                target.Move(offset.Normalized * MathF.Min(KnockbackSpeed * Time.Delta, left));
            }
        }
    }
}
