namespace Grovemark.Game.Characters.Abilities.Summons;

/// <summary>An egg of a clutch. All of them hatch together, shortly after the one that completes the clutch is laid.</summary>
public sealed class MultiEggController : ProjectileController
{
    private const float CheckDelay = 1.5f;

    public int CountToHatch { get; init; } = 5;

    public required NetworkTemplate HatchlingPrefab { get; init; }

    public required Animator Animator { get; init; }

    /// <summary>The slot of the ability that lays these eggs.</summary>
    public required AbilityType AbilityType { get; init; }

    public override void Die()
    {
        base.Die();
        Animator.SetBool(AnimationParameters.Dead, true);
    }

    protected override void Spawned()
    {
        base.Spawned();
        CallLater(CheckForSpawn, CheckDelay);
    }

    private void CheckForSpawn()
    {
        if (IsDespawned() || !HasStateAuthority
            || OwnerCharacter?.GetAbility(AbilityType) is not ProjectilePlayerAbilityController layer
            || layer.GetProjectileCount() < CountToHatch)
        {
            return;
        }

        // A copy, since each egg leaves the list as it hatches.
        foreach (var egg in layer.GetProjectiles().OfType<MultiEggController>().ToList())
        {
            egg.Hatch();
        }
    }

    private void Hatch()
    {
        if (!ProjectileCharacter.IsDead())
        {
            this.SpawnHatchling(HatchlingPrefab, Transform.Position, OwnerPlayer);
            DestroyProjectile();
        }
    }
}
