/*
 * Names the hunters' network templates and ties those names to the factories that build them. The
 * properties look a template up by name on each read, so abilities and other projectiles can refer
 * to one without calling its factory. Register pairs the names with methods of the Vesper, Rook,
 * Wren and Brakk classes, while Wren's drone is registered by ReconDroneTemplate.
 */
namespace Grovemark.Content.Templates.Projectiles;

/// <summary>What the hunters' abilities put into the world.</summary>
public static class HunterProjectiles
{
    public static NetworkTemplate Flare => NetworkTemplates.Named("projectile.flare");

    public static NetworkTemplate Rocket => NetworkTemplates.Named("projectile.rocket");

    public static NetworkTemplate Turret => NetworkTemplates.Named("projectile.turret");

    public static NetworkTemplate Mine => NetworkTemplates.Named("projectile.mine");

    public static NetworkTemplate Barrier => NetworkTemplates.Named("projectile.barrier");

    public static NetworkTemplate Beacon => NetworkTemplates.Named("projectile.beacon");

    public static NetworkTemplate FlameBurst => NetworkTemplates.Named("projectile.flame-burst");

    public static NetworkTemplate Missile => NetworkTemplates.Named("projectile.missile");

    internal static NetworkTemplate BurningFlare => NetworkTemplates.Named("projectile.burning-flare");

    internal static NetworkTemplate MineGrenade => NetworkTemplates.Named("projectile.mine-grenade");

    /// <summary>
    /// A template added above needs a line here too, since its property supplies a name but no
    /// factory. The factories are passed as methods, not as built objects.
    /// </summary>
    public static void Register()
    {
        NetworkTemplates.Register(Flare.Name, VesperProjectiles.Flare);
        NetworkTemplates.Register(BurningFlare.Name, VesperProjectiles.BurningFlare);
        NetworkTemplates.Register(Rocket.Name, VesperProjectiles.Rocket);
        NetworkTemplates.Register(Turret.Name, RookProjectiles.Turret);
        NetworkTemplates.Register(Mine.Name, RookProjectiles.Mine);
        NetworkTemplates.Register(MineGrenade.Name, RookProjectiles.MineGrenade);
        NetworkTemplates.Register(Barrier.Name, RookProjectiles.Barrier);
        NetworkTemplates.Register(Beacon.Name, WrenProjectiles.Beacon);
        NetworkTemplates.Register(FlameBurst.Name, BrakkProjectiles.FlameBurst);
        NetworkTemplates.Register(Missile.Name, BrakkProjectiles.Missile);
    }
}
