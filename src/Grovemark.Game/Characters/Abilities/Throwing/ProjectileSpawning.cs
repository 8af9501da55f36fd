namespace Grovemark.Game.Characters.Abilities.Throwing;

/// <summary>How an ability puts a projectile into the world.</summary>
public static class ProjectileSpawning
{
    /// <summary>
    /// For the caster's peer. The callback writes the state of each projectile of the template before the spawn.
    /// </summary>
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
