namespace Grovemark.Engine.Scenes;

/// <summary>
/// An object's position, rotation and scale. The world pose is worked out when it is read, and kept until something moves.
/// </summary>
public sealed class Transform
{
    private Vector3 _position;
    private Quaternion _rotation;
    private Vector3 _worldScale;
    private bool _isStale = true;
    private int _version;

    internal Transform(SceneObject sceneObject) => SceneObject = sceneObject;

    /// <summary>
    /// Raised at the first change, here or above, since the world pose was last read. Handlers must only take note.
    /// </summary>
    internal event Action? Moved;

    public SceneObject SceneObject { get; }

    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    } = Vector3.One;

    public Vector3 Position
    {
        get => Resolved()._position;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Resolved()._rotation;
        set => LocalRotation = Parent is { } parent ? Quaternion.Conjugate(parent.Rotation) * value : value;
    }

    /// <summary>The product of the scales from the root down. Nothing is ever sheared.</summary>
    public Vector3 WorldScale => Resolved()._worldScale;

    /// <summary>Differs from an earlier reading whenever the world pose may have changed since.</summary>
    public int Version => Resolved()._version;

    public Vector3 EulerAngles { get => Rotation.EulerAngles; set => Rotation = Quaternion.Euler(value); }

    public Vector3 LocalEulerAngles { get => LocalRotation.EulerAngles; set => LocalRotation = Quaternion.Euler(value); }

    public Vector3 Forward { get => Rotation * Vector3.UnitZ; set => Rotation = Quaternion.Look(value); }

    public Vector3 Right => Rotation * Vector3.UnitX;

    public Vector3 Up => Rotation * Vector3.UnitY;

    public Matrix4x4 LocalToWorld =>
        Matrix4x4.CreateScale(WorldScale) * Matrix4x4.CreateFromQuaternion(Rotation) * Matrix4x4.CreateTranslation(Position);

    private Transform? Parent => SceneObject.Parent?.Transform;

    public void SetPose(Vector3 position, Quaternion rotation) => (Position, Rotation) = (position, rotation);

    public void LookAt(Vector3 point) => Forward = point - Position;

    public Vector3 TransformPoint(Vector3 local) => Position + (Rotation * (local * WorldScale));

    public Vector3 InverseTransformPoint(Vector3 world)
    {
        var scaled = Quaternion.Conjugate(Rotation) * (world - Position);
        return Vector3.ConditionalSelect(Vector3.IsZero(WorldScale), Vector3.Zero, scaled / WorldScale);
    }

    public Vector3 InverseTransformDirection(Vector3 world) => Quaternion.Conjugate(Rotation) * world;

    // A stale transform has only stale descendants, so the walk can stop at the first one.
    internal void Invalidate()
    {
        if (_isStale)
        {
            return;
        }

        _isStale = true;
        Moved?.Invoke();
        var children = SceneObject.Children;
        for (var i = 0; i < children.Count; i++)
        {
            children[i].Transform.Invalidate();
        }
    }

    private Transform Resolved()
    {
        if (_isStale)
        {
            (_position, _rotation, _worldScale) = Parent is { } parent
                ? (parent.TransformPoint(LocalPosition), parent.Rotation * LocalRotation, parent.WorldScale * LocalScale)
                : (LocalPosition, LocalRotation, LocalScale);
            _isStale = false;
            _version++;
        }

        return this;
    }
}
