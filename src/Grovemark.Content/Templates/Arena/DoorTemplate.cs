namespace Grovemark.Content.Templates.Arena;

/// <summary>A door of two leaves that slide into their posts. Shut, it stops light and shots, but never a walker.</summary>
public static class DoorTemplate
{
    /// <summary>How far ahead of itself it notices a runner, so that it is open when they arrive.</summary>
    private const float Notice = 0.6f;

    private static readonly Color Shut = Color.Hex(0xFFB347);
    private static readonly Color Open = Color.Hex(0x5BE37D);

    /// <summary>It spans its local x.</summary>
    public static SceneObject Create(float width)
    {
        var root = new SceneObject("Door");
        AddFixed(root, DoorMeshes.Sill).Transform.LocalScale = new Vector3(width, 1, 1);
        var barrier = root.Mount(new BoxCollider { Size = new(width, DoorMeshes.Height, 0.3f) }, DoorMeshes.Height / 2);
        barrier.SceneObject.Layer = GameLayers.Wall;

        var animator = root.Add(new Animator().Toggle("open", 0.3f, t => barrier.Enabled = t < 0.5f));
        AddHalf(root, animator, 0, width / 2);
        AddHalf(root, animator, 180, width / 2);
        return root.With(new DoorController
        {
            VisionCollision = CollisionConfiguration.Vision,
            RevealRadius = (width / 2) + Notice,
            OpenAudio = root.Mount(new SoundEmitter(ArenaSounds.DoorOpen)),
            CloseAudio = root.Mount(new SoundEmitter(ArenaSounds.DoorClose)),
        });
    }

    private static SceneObject AddFixed(SceneObject parent, Mesh mesh) =>
        parent.AddChild(new SceneObject("Frame") { IsStatic = true, Components = [new MeshRenderer { Mesh = mesh }] });

    private static void AddHalf(SceneObject root, Animator animator, float yaw, float span)
    {
        var facing = Quaternion.FromYaw(yaw);
        var half = root.AddChild(
            new SceneObject("Half") { LocalPosition = facing * Vector3.Right * -span, LocalRotation = facing });
        AddFixed(half, DoorMeshes.Post);
        var leaf = half.Mount(new MeshRenderer { Mesh = DoorMeshes.Leaf });
        var lamp = half.Mount(new Halo { Radius = 0.6f }, 2.85f);
        animator.Toggle("open", 0.3f, t =>
        {
            leaf.Transform.LocalScale = new Vector3(float.Lerp(span, 0.4f, Ease.Smooth.Apply(t)), 1, 1);
            lamp.Color = Color.Lerp(Shut, Open, t);
        });
    }
}
