using System.Globalization;

namespace Grovemark.Game.Characters.Abilities.Throwing;

// The list of live projectiles, which only the caster's peer has: its limit, its count on the button and the proximity lock.
public partial class ProjectilePlayerAbilityController
{
    private const float SmallestProximityLimit = 0.01f;

    private List<ProjectileController> _projectiles = [];
    private bool _proximityLocked;

    public bool DisplayProjectileCount { get; init; }

    /// <summary>The most that may be out at once; a further one ends the oldest. 0 is no limit.</summary>
    public int ProjectileCountLimit { get; init; }

    /// <summary>The local player cannot cast within this many metres of one of its own projectiles.</summary>
    public float ProjectileProximityLimit { get; init; }

    /// <summary>Another ability of the character, in whose list this one keeps its projectiles.</summary>
    public ProjectilePlayerAbilityController? PoolProjectilesWith { get; init; }

    /// <summary>Another ability whose count is refreshed with this one's.</summary>
    public ProjectilePlayerAbilityController? RefreshCountWith { get; init; }

    public List<ProjectileController> GetProjectiles() => (PoolProjectilesWith ?? this)._projectiles;

    public int GetProjectileCount()
    {
        GetProjectiles().RemoveAll(HasEnded);
        return GetProjectiles().Count;
    }

    public void SetProximityDisabled(bool locked) => _proximityLocked = locked;

    public override void SetCharacter(KorvalenCharacterController character)
    {
        base.SetCharacter(character);
        if (SavedProjectiles.Find(Caster.Slot, Type) is { } saved)
        {
            _projectiles = saved;
            _projectiles.ForEach(projectile => projectile.OnDestroyAction += ProjectileDestroyed);
        }

        SetCounterTextProjectile(false);
    }

    public override void Die()
    {
        base.Die();
        SaveProjectilesAfterDeath();
    }

    protected override void CooldownUIUpdate()
    {
        base.CooldownUIUpdate();
        if (CanBeUsed() || _proximityLocked)
        {
            CheckProximityLimit();
        }
    }

    private static bool HasEnded(ProjectileController projectile) =>
        !projectile.Exists() || projectile.IsDespawned() || projectile.IsDisabled();

    private void CheckForProjectileLimit()
    {
        if (ProjectileCountLimit > 0 && GetProjectileCount() - ProjectileCountLimit is > 0 and var surplus)
        {
            GetProjectiles()[..surplus].ForEach(oldest => oldest.DestroyProjectile());
        }
    }

    private void ProjectileDestroyed(ProjectileController projectile)
    {
        GetProjectiles().Remove(projectile);
        SetCounterTextProjectile(false);
    }

    /// <summary>A pool refresh shows this ability's own count only, without passing it on.</summary>
    private void SetCounterTextProjectile(bool poolRefresh)
    {
        if (!poolRefresh)
        {
            RefreshCountWith?.SetCounterTextProjectile(true);
        }

        if (DisplayProjectileCount && IsLocalPlayer())
        {
            SetCounterText(string.Create(CultureInfo.InvariantCulture, $"{GetProjectileCount()}/{ProjectileCountLimit}"));
        }
    }

    private void SaveProjectilesAfterDeath()
    {
        if (_projectiles.Count > 0)
        {
            _projectiles.ForEach(projectile => projectile.OnDestroyAction -= ProjectileDestroyed);
            SavedProjectiles.Save(Caster.Slot, Type, _projectiles);
        }
    }

    private void CheckProximityLimit()
    {
        if (ProjectileProximityLimit >= SmallestProximityLimit)
        {
            _proximityLocked = IsNearOwnProjectile();
        }
    }

    private bool IsNearOwnProjectile()
    {
        foreach (var projectile in GetProjectiles())
        {
            if (!HasEnded(projectile)
                && Vector3.Distance(projectile.GetPosition(), Caster.GetPosition()) < ProjectileProximityLimit)
            {
                return true;
            }
        }

        return false;
    }
}
