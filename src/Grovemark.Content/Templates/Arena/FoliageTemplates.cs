namespace Grovemark.Content.Templates.Arena;

/// <summary>Bushes and grass. Their meshes belong to a map's theme.</summary>
public static class FoliageTemplates
{
    /// <summary>Stops a little short of the leaves, so that light still falls on the bush itself.</summary>
    private const float BushRadius = 1.1f;

    public static SceneObject Bush(Mesh mesh)
    {
        var root = new SceneObject("Bush");
        var leaves = new MeshRenderer { Mesh = mesh, Material = Material.Foliage };
        root.AddChild(new SceneObject("Leaves") { IsStatic = true })
            .With(leaves, new EffectHidingController { Renderer = leaves });
        root.Mount(new SphereCollider { Radius = BushRadius }, KorvalenConstants.ProjectileAltitude)
            .SceneObject.Layer = GameLayers.Bush;
        return root.With(new BushController
        {
            VisionCollision = CollisionConfiguration.Vision,
            RevealRadius = BushRadius,
            RevealSlowdown = 0.15f,
            RustleAudio = root.Add(new SoundEmitter(ArenaSounds.BushRustle)),
        });
    }

    /// <summary>
    /// The mesh stands upright. Facing the camera would lay it on its back, and the offset raises it most of the way again.
    /// </summary>
    public static SceneObject Grass(Mesh mesh) => new("Grass")
    {
        IsStatic = true,
        Components =
        [
            new MeshRenderer { Mesh = mesh, Material = Material.Foliage },
            new GrassRotationController { RotationOffset = new(45, 0, 0) },
            new LODObjectDisabler { MinLOD = LODLevel.LOW },
        ],
    };
}
