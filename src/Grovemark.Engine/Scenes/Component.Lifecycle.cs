/*
 * Moves a component through waking, enabling, starting and retirement, calling the matching hook
 * at each change. The flags record what it has been told, and each is set before its hook runs, so
 * a hook that re-enters these methods does not set off the same call twice. SyncEnabled is the
 * hub: it works out whether the component should be active and acts only on a difference. Enabling
 * also queues it with Lifecycle, which later calls StartOnce.
 */
namespace Grovemark.Engine.Scenes;

// The engine's side of a component. A hook may activate, deactivate or destroy anything, so each step here
// compares the state as it is now with what the component was last told, and is safe to repeat.
public abstract partial class Component
{
    private bool _hasWoken;
    private bool _hasStarted;
    private bool _hasRoutines;
    private bool _isRetiring;
    private int _listedHooks;

    internal void AttachTo(SceneObject sceneObject) =>
        _sceneObject = _sceneObject is null ? sceneObject : throw new InvalidOperationException($"{this} cannot be added twice.");

    internal void WakeOnce()
    {
        if (!_hasWoken && !_isRetiring && SceneObject.ActiveInHierarchy)
        {
            _hasWoken = true;
            Call(Hook.Wake);
        }
    }

    internal void StartOnce()
    {
        if (!_hasStarted)
        {
            _hasStarted = true;
            Call(Hook.Start);
        }
    }

    internal void SyncEnabled()
    {
        var wanted = _hasWoken && !_isRetiring && Enabled && SceneObject.ActiveInHierarchy;
        if (wanted == IsActiveAndEnabled)
        {
            return;
        }

        IsActiveAndEnabled = wanted;
        if (wanted)
        {
            // Every enabling queues the component again, even one that has started; StartOnce and
            // the listed bits make the repeats harmless.
            Lifecycle.Enlist(this);
        }

        Call(wanted ? Hook.OnEnable : Hook.OnDisable);
    }

    internal void Retire()
    {
        if (_isRetiring)
        {
            return;
        }

        _isRetiring = true;
        // With _isRetiring set, the wanted state is false, so an active component gets OnDisable
        // before OnDestroy.
        SyncEnabled();
        if (_hasWoken)
        {
            Call(Hook.OnDestroy);
        }

        StopAllRoutines();
        // Set last, so the disable and destroy hooks still see the component as existing.
        IsDestroyed = true;
    }

    internal bool IsListed(Hook hook) => (_listedHooks & (1 << (int)hook)) != 0;

    /// <summary>
    /// One bit for each hook: FixedUpdate has value 2, so its bit is 1 &lt;&lt; 2 = 4.
    /// </summary>
    internal void SetListed(Hook hook, bool listed) =>
        _listedHooks = listed ? _listedHooks | (1 << (int)hook) : _listedHooks & ~(1 << (int)hook);

    internal void Call(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Update: Update(); break;
                case Hook.LateUpdate: LateUpdate(); break;
                case Hook.FixedUpdate: FixedUpdate(); break;
                case Hook.Wake: Wake(); break;
                case Hook.OnEnable: OnEnable(); break;
                case Hook.Start: Start(); break;
                case Hook.OnDisable: OnDisable(); break;
                case Hook.OnDestroy: OnDestroy(); break;
                case Hook.Pause: OnApplicationPause(Application.IsPaused); break;
                case Hook.Quit: OnApplicationQuit(); break;
            }
        }
        catch (Exception exception)
        {
            // The exception stops here, so the caller carries on with other components; a failed
            // Wake or Start is not tried again, as its flag is already set.
            Log.Error($"{hook} of {this} failed", exception);
        }
    }
}
