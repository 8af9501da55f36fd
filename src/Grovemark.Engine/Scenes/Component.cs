namespace Grovemark.Engine.Scenes;

/// <summary>One piece of a scene object's behaviour. Subclasses override the hooks that they need.</summary>
public abstract partial class Component
{
    private SceneObject? _sceneObject;

    public SceneObject SceneObject =>
        _sceneObject ?? throw new InvalidOperationException($"This {GetType().Name} has not been added to an object.");

    public Transform Transform => SceneObject.Transform;

    /// <summary>
    /// A component that is switched off still wakes, keeps its routines and can be called, but gets no updates.
    /// </summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            SyncEnabled();
        }
    } = true;

    /// <summary>True between the enable hook and the disable hook.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    /// <summary>
    /// True from the end of the frame in which the component or its object was destroyed. Fields stay readable.
    /// </summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>False while the component is still being initialised by its factory.</summary>
    protected bool IsAdded => _sceneObject is not null;

    /// <summary>Removes this component alone, at the end of the frame. To destroy its object, ask the object.</summary>
    public void DestroyComponent() => Lifecycle.AtFrameEnd(() =>
    {
        Retire();
        SceneObject.Remove(this);
    });

    /// <summary>
    /// Runs the steps up to their first wait. The routine ends with the object's activity, and never starts without it.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        _hasRoutines = true;
        return Routine.Start(this, steps);
    }

    public void StopAllRoutines()
    {
        if (_hasRoutines)
        {
            _hasRoutines = false;
            Routine.StopAll(this);
        }
    }

    /// <summary>Calls a method after some scaled time. Calls of one method stack, and are cancelled together.</summary>
    public void CallLater(Action method, float delay) => DelayedCalls.Add(this, method, delay, null);

    public void CallRepeating(Action method, float delay, float interval) => DelayedCalls.Add(this, method, delay, interval);

    /// <summary>Cancels the delayed calls of one method, or all of them.</summary>
    public void CancelCalls(Action? method = null) => DelayedCalls.Cancel(this, method);

    public T? GetComponent<T>()
        where T : class => SceneObject.GetComponent<T>();

    public T RequireComponent<T>()
        where T : class => SceneObject.RequireComponent<T>();

    public T? GetComponentInParent<T>()
        where T : class => SceneObject.GetComponentInParent<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class => SceneObject.GetComponentInChildren<T>(includeInactive);

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false)
        where T : class => SceneObject.GetComponentsInChildren<T>(includeInactive);

    public override string ToString() => $"{GetType().Name} on {_sceneObject?.Path ?? "no object"}";

    /// <summary>Runs once, inside the object's first activation, when the whole scene or template is wired.</summary>
    protected virtual void Wake()
    {
    }

    /// <summary>Runs at each activation, after everything that was activated with it has woken.</summary>
    protected virtual void OnEnable()
    {
    }

    /// <summary>Runs once, before the first update.</summary>
    protected virtual void Start()
    {
    }

    protected virtual void FixedUpdate()
    {
    }

    protected virtual void Update()
    {
    }

    protected virtual void LateUpdate()
    {
    }

    /// <summary>Also runs when a parent is deactivated, on destruction and when the scene unloads.</summary>
    protected virtual void OnDisable()
    {
    }

    /// <summary>Runs only for a component that has woken.</summary>
    protected virtual void OnDestroy()
    {
    }

    protected virtual void OnApplicationPause(bool paused)
    {
    }

    /// <summary>Runs before the disable and destroy hooks of the shutdown.</summary>
    protected virtual void OnApplicationQuit()
    {
    }
}
