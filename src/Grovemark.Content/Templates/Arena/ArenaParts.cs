namespace Grovemark.Content.Templates.Arena;

/// <summary>The few kinds of part from which the arena's objects are put together.</summary>
internal static class ArenaParts
{
    /// <summary>Clear of the ground, so that flat things do not flicker against it.</summary>
    public const float JustAboveGround = 0.08f;

    private static readonly Material PropMaterial = Material.Character with { SelfLight = 0.08f };

    /// <summary>Adds a child at a height, with the one component.</summary>
    public static T Mount<T>(this SceneObject parent, T component, float height = 0)
        where T : Component =>
        parent.AddChild(new SceneObject(typeof(T).Name) { LocalPosition = Vector3.Up * height }).Add(component);

    public static MeshRenderer MountMesh(this SceneObject parent, Mesh mesh, float height = 0) =>
        parent.Mount(new MeshRenderer { Mesh = mesh, Material = PropMaterial }, height);

    /// <summary>A see-through shape of one colour. It is not additive, which would turn white on lit ground.</summary>
    public static MeshRenderer MountHologram(this SceneObject parent, Mesh mesh, Color color, Vector3 size)
    {
        var hologram = parent.Mount(
            new MeshRenderer { Mesh = mesh, Material = Material.Transparent, Tint = color }, JustAboveGround);
        hologram.Transform.LocalScale = size;
        return hologram;
    }

    /// <summary>A shaft of light that brightens whatever is behind it. Its scale is its radius and height.</summary>
    public static MeshRenderer MountBeam(this SceneObject parent, Color color) =>
        parent.Mount(new MeshRenderer { Mesh = SignalMeshes.Shaft, Material = Material.Additive, Tint = color }, JustAboveGround);

    /// <summary>A light that only shows, and reveals nothing.</summary>
    public static Light MountLight(this SceneObject parent, Color color, float range, float height = 1.5f) =>
        parent.Mount(new Light { Color = color, Range = range, CastsShadows = false }, height);

    public static void Shine(this Light light, float intensity) => (light.Intensity, light.Enabled) = (intensity, intensity > 0);

    public static void SetYaw(this Component part, float degrees) => part.Transform.LocalRotation = Quaternion.FromYaw(degrees);

    /// <summary>Runs an action each time that a bool comes on.</summary>
    public static Animator When(this Animator animator, string parameter, Action action) => animator.Follow(parameter, value =>
    {
        if (value != 0)
        {
            action();
        }
    });

    public static Animator EmitWhile(this Animator animator, string parameter, ParticleEmitter emitter) =>
        animator.Follow(parameter, value => (value != 0 ? emitter.Play : (Action)emitter.Stop)());

    /// <summary>The ring to stand in and a pointer that floats above it. It starts hidden.</summary>
    public static SceneObject AddMarker(this SceneObject parent, Color color, float radius, float height)
    {
        var marker = parent.AddChild(new SceneObject("Marker"));
        var ring = marker.MountHologram(SignalMeshes.DashedRing, color, new Vector3(radius));
        var pointer = marker.Mount(new MeshRenderer { Mesh = SignalMeshes.Pointer, Material = Material.Unlit, Tint = color });
        marker.MountLight(color, range: 4.5f).Shine(0.3f);
        marker.Add(new Animator().Loop(1.6f, t =>
        {
            pointer.Transform.LocalPosition = Vector3.Up * (height + (0.15f * Easing.Wave(t)));
            pointer.SetYaw(90 * t);
            ring.SetYaw(360f / SignalMeshes.Dashes * t);
        }));
        marker.SetActive(false);
        return marker;
    }

    /// <summary>Lets darkness keep an object's meshes from the hunters, while monsters make them out in it.</summary>
    public static void HideFromHunters(this SceneObject parent, HidingController hiding, params ReadOnlySpan<MeshRenderer> meshes)
    {
        var target = parent.Mount(
            new SphereCollider { Radius = 0.5f, Center = Vector3.Up * KorvalenConstants.ProjectileAltitude });
        target.SceneObject.Layer = GameLayers.Hiding;
        target.SceneObject.Add(hiding);
        foreach (var mesh in meshes)
        {
            mesh.SceneObject.Add(new EffectHidingController { Renderer = mesh });
            mesh.SceneObject.Add(new TeamRenderingLayerFlip
            {
                RenderingLayerHunter = RenderingLayers.Default,
                RenderingLayerMonster = RenderingLayers.Default | RenderingLayers.SeenInDark,
            });
        }
    }
}
