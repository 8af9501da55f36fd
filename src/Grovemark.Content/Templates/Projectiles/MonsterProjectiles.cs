/*
 * Ties the names of the monsters' network templates to the factories in MonsterBlasts and Broods.
 * The properties look templates up by name, which lets one factory refer to another's product
 * without building it: the trail names its pod, and an egg its young. Register supplies the
 * factory behind each name.
 */
namespace Grovemark.Content.Templates.Projectiles;

/// <summary>What the monsters' abilities put into the world.</summary>
public static class MonsterProjectiles
{
    public static NetworkTemplate LeapSlam => NetworkTemplates.Named("projectile.leap-slam");

    public static NetworkTemplate RollBlast => NetworkTemplates.Named("projectile.roll-blast");

    public static NetworkTemplate PodTrail => NetworkTemplates.Named("projectile.pod-trail");

    public static NetworkTemplate Pod => NetworkTemplates.Named("projectile.pod");

    public static NetworkTemplate Egg => NetworkTemplates.Named("projectile.egg");

    public static NetworkTemplate ClutchEgg => NetworkTemplates.Named("projectile.clutch-egg");

    /// <summary>
    /// The young are named under "character" and not "projectile". Register reads the name back
    /// from the property, so the text is written in one place.
    /// </summary>
    public static NetworkTemplate Hatchling => NetworkTemplates.Named("character.hatchling");

    public static NetworkTemplate Spitter => NetworkTemplates.Named("character.spitter");

    public static NetworkTemplate Kid => NetworkTemplates.Named("character.kid");

    public static void Register()
    {
        NetworkTemplates.Register(LeapSlam.Name, MonsterBlasts.LeapSlam);
        NetworkTemplates.Register(RollBlast.Name, MonsterBlasts.RollBlast);
        NetworkTemplates.Register(PodTrail.Name, MonsterBlasts.PodTrail);
        NetworkTemplates.Register(Pod.Name, MonsterBlasts.Pod);
        NetworkTemplates.Register(Egg.Name, Broods.Egg);
        NetworkTemplates.Register(ClutchEgg.Name, Broods.ClutchEgg);
        NetworkTemplates.Register(Hatchling.Name, Broods.Hatchling);
        NetworkTemplates.Register(Spitter.Name, Broods.Spitter);
        NetworkTemplates.Register(Kid.Name, Broods.Kid);
    }
}
