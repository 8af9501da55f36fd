namespace Grovemark.Game.Characters.Abilities.Throwing;

/// <summary>How an ability puts a projectile into the world.</summary>
public static class ProjectileSpawning
{
    /// <param name="ability">The ability on the caster's peer.</param>
    /// <param name="template">A template with a <see cref="ProjectileController"/>.</param>
    /// <param name="position">Where it appears.</param>
    /// <param name="rotation">How it is turned.</param>
    /// <param name="initialise">Writes the state of each of the template's projectiles, before the spawn.</param>
    public static ProjectileController SpawnProjectile(
        this NetworkBehaviour ability, NetworkTemplate template, Vector3 position, Quaternion rotation,
        Action<ProjectileController> initialise) =>
        ability.Runner.Spawn<ProjectileController>(template, position, rotation, ability.Runner.LocalPlayer, first =>
            first.Object.GetComponentsInChildren<ProjectileController>().ForEach(initialise));

    public static ProjectileController SpawnProjectile(
        this NetworkBehaviour ability, NetworkTemplate template, Vector3 position, Quaternion rotation,
        PlayerWrapperController? owner) =>
        ability.SpawnProjectile(template, position, rotation, projectile => projectile.InitNetworkState(owner));
}
