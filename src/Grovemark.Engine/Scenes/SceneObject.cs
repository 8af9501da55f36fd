namespace Grovemark.Engine.Scenes;

/// <summary>
/// A named node of the scene, with a transform, components and children. A new object is inert: no hook runs until it
/// joins the scene, so a factory can wire a whole tree first.
/// </summary>
public partial class SceneObject
{
    private readonly List<SceneObject> _children = [];
    private readonly List<Component> _components = [];
    private bool _activeSelf = true;
    private bool _isSceneRoot;
    private bool _isDying;

    public SceneObject(string? name = null)
    {
        Name = name ?? GetType().Name;
        Transform = new Transform(this);
    }

    public string Name { get; set; }

    /// <summary>The names from the root down to this object, for messages.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    public Transform Transform { get; }

    public SceneObject? Parent { get; private set; }

    /// <summary>The collision layer, from 0 to 31.</summary>
    public int Layer { get; set; }

    /// <summary>A promise that the object never moves, which lets the renderer merge it and the physics index it once.</summary>
    public bool IsStatic { get; init; }

    /// <summary>The object's own switch; see <see cref="SetActive"/>.</summary>
    public bool ActiveSelf { get => _activeSelf; init => _activeSelf = value; }

    /// <summary>Whether the object is in the scene, and it and all its ancestors are active.</summary>
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>True from the end of the frame in which it was destroyed. Its fields stay readable.</summary>
    public bool IsDestroyed { get; private set; }

    public bool IsPersistent { get; private set; }

    public Vector3 LocalPosition { get => Transform.LocalPosition; init => Transform.LocalPosition = value; }

    public Quaternion LocalRotation { get => Transform.LocalRotation; init => Transform.LocalRotation = value; }

    public Vector3 LocalScale { get => Transform.LocalScale; init => Transform.LocalScale = value; }

    /// <summary>Initialising adds to the children that a subclass's constructor has made.</summary>
    public IReadOnlyList<SceneObject> Children
    {
        get => _children;
        init
        {
            foreach (var child in value)
            {
                AddChild(child);
            }
        }
    }

    /// <summary>Initialising adds to the components that a subclass's constructor has made.</summary>
    public IReadOnlyList<Component> Components
    {
        get => _components;
        init
        {
            foreach (var component in value)
            {
                Add(component);
            }
        }
    }

    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is { } parent)
            {
                parent._children.Remove(this);
                parent._children.Insert(Math.Clamp(value, 0, parent._children.Count), this);
                parent.OnChildrenChanged();
            }
        }
    }

    /// <summary>Adds a component, which wakes at once if the object is active in the scene.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        _components.Add(component);
        component.WakeOnce();
        component.SyncEnabled();
        return component;
    }

    /// <summary>Adds a last child, which keeps its local pose.</summary>
    public T AddChild<T>(T child)
        where T : SceneObject
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>Moves the object under another, or with none to the top of the scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = false)
    {
        if (_isDying)
        {
            return;
        }

        if (parent?.IsWithin(this) == true)
        {
            throw new InvalidOperationException($"{Path} cannot become its own descendant.");
        }

        var (position, rotation, scale) = keepWorldPose
            ? (Transform.Position, Transform.Rotation, Transform.WorldScale)
            : default;
        Detach();
        Attach(parent);
        if (keepWorldPose)
        {
            Transform.SetPose(position, rotation);
            Transform.LocalScale = scale / (parent?.Transform.WorldScale ?? Vector3.One);
        }

        RefreshActivity();
    }

    /// <summary>Runs the wake, enable or disable hooks of everything that this switches, before it returns.</summary>
    public void SetActive(bool active)
    {
        if (_activeSelf != active)
        {
            _activeSelf = active;
            Parent?.OnChildrenChanged();
            RefreshActivity();
        }
    }

    /// <summary>Moves the object to the top of the scene, where scene loads spare it.</summary>
    public void MakePersistent()
    {
        IsPersistent = true;
        if (!_isSceneRoot)
        {
            SetParent(null, keepWorldPose: true);
        }
    }

    /// <summary>Destroys the object and its descendants at the end of the frame.</summary>
    public void Destroy() => Lifecycle.AtFrameEnd(DestroyNow);

    /// <summary>Destroys the object at the end of the frame in which some scaled time has passed.</summary>
    public void DestroyAfter(float seconds)
    {
        if (!IsDestroyed)
        {
            (GetComponent<Fuse>() ?? Add(new Fuse())).CallLater(Destroy, seconds);
        }
    }

    /// <summary>Hides every child now, so that layouts and searches skip it, and destroys it at the end of the frame.</summary>
    public void DestroyChildren()
    {
        foreach (var child in _children.ToArray())
        {
            child.SetActive(false);
            child.Destroy();
        }
    }

    /// <summary>Whether this is the given object or one of its descendants.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    public override string ToString() => Path;

    /// <summary>A child was added, removed, reordered or switched on or off.</summary>
    protected virtual void OnChildrenChanged()
    {
    }

    private sealed class Fuse : Component;
}
