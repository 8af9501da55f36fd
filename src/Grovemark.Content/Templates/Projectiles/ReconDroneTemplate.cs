namespace Grovemark.Content.Templates.Projectiles;

/// <summary>Wren's drone, which flies above the walls and lights the ground below.</summary>
public static class ReconDroneTemplate
{
    public const float FlightSeconds = 12;

    private const float Altitude = 3.2f;
    private const float SightRange = 6;

    private static readonly Color Scanner = Color.Hex(0xB8FFD0);

    public static NetworkTemplate Drone => NetworkTemplates.Named("projectile.recon-drone");

    public static void Register() => NetworkTemplates.Register(Drone.Name, () =>
    {
        var rig = ModelCatalog.ReconDrone.Create();
        var root = new SceneObject("Recon drone") { Children = [rig] };
        root.With(
            new ReconDroneCharacterController
            {
                Speed = 4.5f,
                DesiredAltitude = Altitude,
                Animator = rig.Animator,

                // It is launched a moment into the channel, so the other peers see it fall just after that ends.
                TimeToLive = FlightSeconds,
                TimeToDespawn = 1.3f,
                OverrideAltitude = true,
                OverridenAltitude = 1.5f,
            },
            new KorvalenNetworkTransform());
        root.AddChild(HunterAbilityEffects.Scan(Scanner, SightRange).With(new DeathObjectDisable()));
        var below = root.AddChild(new SceneObject("Below") { LocalPosition = Vector3.Down * Altitude });
        Lamps.AddGlow(below, SightRange, Scanner, intensity: 1.3f);
        return root;
    });
}
