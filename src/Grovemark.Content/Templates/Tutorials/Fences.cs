namespace Grovemark.Content.Templates.Tutorials;

/// <summary>
/// The tutorials' gates: a field between two posts, across a passage of three cells. Each factory adds one to a parent, and
/// gives the object that a script switches.
/// </summary>
internal static class Fences
{
    private const float Span = 5.6f;
    private const int Pieces = 3;

    private static readonly Color Shut = Color.Hex(0xFF5A3C);

    /// <summary>It reaches well into the walls, which may be rounded off.</summary>
    public static Vector3 Size { get; } = new(8.4f, MapLayout.WallHeight, 0.3f);

    public static SceneObject AddFence(this SceneObject parent, Vector3 position, float yaw) =>
        parent.AddGate(position, yaw).With(new NavMeshObstacle { Size = Size });

    /// <summary>One that also stops leaps, shots and light.</summary>
    public static SceneObject AddSolidFence(this SceneObject parent, Vector3 position, float yaw)
    {
        var gate = parent.AddFence(position, yaw);
        gate.Mount(new BoxCollider { Size = Size }, Size.Y / 2).SceneObject.Layer = GameLayers.Wall;
        return gate;
    }

    /// <summary>One that stops only the player. It is made of pieces, as each acts only near its own middle.</summary>
    public static SceneObject AddPlayerFence(this SceneObject parent, Vector3 position, float yaw)
    {
        var (gate, width) = (parent.AddGate(position, yaw), Size.X / Pieces);
        for (var piece = 0; piece < Pieces; piece++)
        {
            gate.AddChild(new SceneObject("Piece")
            {
                LocalPosition = Vector3.Right * (((piece + 0.5f) * width) - (Size.X / 2)),
                Components = [new NavMeshObstacle { Size = Size with { X = width } }, new TutorialPlayerObstacle()],
            });
        }

        return gate;
    }

    /// <summary>The posts, whose lamps tell whether the way is open, and the field that rises between them.</summary>
    public static SceneObject View(Vector3 position, float yaw, Func<bool> isShut)
    {
        var root = new SceneObject("Fence") { LocalPosition = position, LocalRotation = Quaternion.FromYaw(yaw) };
        root.MountMesh(DoorMeshes.Sill).Transform.LocalScale = new Vector3(Span, 1, 1);
        var field = root.MountHologram(SignalMeshes.Lattice, Shut, Vector3.One);
        var glow = root.MountLight(Shut, range: 5);
        Halo[] lamps = [AddPost(root, -Span / 2), AddPost(root, Span / 2)];
        var animator = root.Add(new Animator().Toggle("shut", 0.3f, t =>
        {
            field.Enabled = t > 0;
            field.Transform.LocalScale = new Vector3(Span, DoorMeshes.Height * MathF.Max(Ease.OutCubic.Apply(t), 0.01f), 1);
            glow.Shine(0.6f * t);
            lamps[0].Color = lamps[1].Color = Color.Lerp(Theme.Good, Shut, t);
        }));
        return root.With(new Watcher(animator, isShut));
    }

    private static SceneObject AddGate(this SceneObject parent, Vector3 position, float yaw)
    {
        var gate = parent.AddChild(new SceneObject("Gate") { LocalPosition = position, LocalRotation = Quaternion.FromYaw(yaw) });
        parent.AddChild(View(position, yaw, () => gate.ActiveSelf));
        return gate;
    }

    private static Halo AddPost(SceneObject root, float x)
    {
        var post = root.AddChild(new SceneObject("Post") { LocalPosition = Vector3.Right * x });
        post.MountMesh(DoorMeshes.Post);
        return post.Mount(new Halo { Radius = 0.6f, Color = Theme.Good }, 2.85f);
    }

    private sealed class Watcher(Animator animator, Func<bool> isShut) : Component
    {
        protected override void Update() => animator.SetBool("shut", isShut());
    }
}
