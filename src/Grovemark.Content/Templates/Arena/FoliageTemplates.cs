namespace Grovemark.Content.Templates.Arena;

/// <summary>Bushes and grass. Their meshes belong to a map's theme.</summary>
public static class FoliageTemplates
{
    /// <summary>Stops a little short of the leaves, so that light still falls on the bush itself.</summary>
    private const float SolidShare = 0.8f;

    /// <summary>The radius is in metres, whatever the scale of the mesh.</summary>
    public static SceneObject Bush(Vector3 position, float yaw, float radius, Mesh mesh, float scale = 1)
    {
        var root = new SceneObject("Bush") { LocalPosition = position, LocalRotation = Quaternion.FromYaw(yaw) };
        var leaves = new MeshRenderer { Mesh = mesh, Material = Material.Foliage };
        root.AddChild(new SceneObject("Leaves") { IsStatic = true, LocalScale = new Vector3(scale) })
            .With(leaves, new EffectHidingController { Renderer = leaves });
        root.Mount(new SphereCollider { Radius = radius * SolidShare }, KorvalenConstants.ProjectileAltitude)
            .SceneObject.Layer = GameLayers.Bush;
        return root.With(new BushController
        {
            VisionCollision = CollisionConfiguration.Vision,
            RevealRadius = radius * SolidShare,
            RevealSlowdown = 0.15f,
            RustleAudio = root.Add(new SoundEmitter(ArenaSounds.BushRustle)),
        });
    }

    /// <summary>The mesh stands upright. Facing the camera would lay it on its back, and the offset raises it most of the way again.</summary>
    public static SceneObject Grass(Vector3 position, Mesh mesh) => new("Grass")
    {
        IsStatic = true,
        LocalPosition = position,
        Components =
        [
            new MeshRenderer { Mesh = mesh, Material = Material.Foliage },
            new GrassRotationController { RotationOffset = new(40, 0, 0) },
        ],
    };
}
