namespace Grovemark.Engine.Animation;

/// <summary>
/// Plays layers of states on whatever they drive: widgets, objects or the joints of a model. Game code sets named
/// parameters, and transitions answer them. Time, tweens and events run with no window too; joints are posed only when drawn.
/// </summary>
public sealed partial class Animator : Component
{
    private readonly Dictionary<string, AnimatorParameter> _byName = [];
    private readonly List<AnimatorParameter> _declared = [];
    private readonly List<AnimatorLayer> _layers = [];
    private readonly List<IAnimatorDriver> _drivers = [];
    private bool _wasHidden = true;

    public Animator() => BaseLayer = AddLayer();

    /// <summary>Keeps playing while the time scale is 0, as everything in the interface should.</summary>
    public bool UnscaledTime { get; init; }

    public AnimatorLayer BaseLayer { get; }

    /// <summary>The parameters that the animation listens to, in an order that is the same on every peer.</summary>
    public IReadOnlyList<AnimatorParameter> Parameters => _declared;

    public void SetBool(string name, bool value) => Find(name).Value = value ? 1 : 0;

    public void SetFloat(string name, float value) => Find(name).Value = value;

    public void SetInteger(string name, int value) => Find(name).Value = value;

    public void SetTrigger(string name) => Find(name).IsTriggered = true;

    public void ResetTrigger(string name) => Find(name).IsTriggered = false;

    public bool GetBool(string name) => Find(name).IsOn;

    public float GetFloat(string name) => Find(name).Value;

    public int GetInteger(string name) => (int)Find(name).Value;

    /// <summary>Declares a parameter and returns it, for clips that read it while they play.</summary>
    public AnimatorParameter Parameter(string name)
    {
        var parameter = Find(name);
        if (!_declared.Contains(parameter))
        {
            _declared.Add(parameter);
        }

        return parameter;
    }

    /// <summary>Adds a layer that plays at the same time as the earlier ones, and is applied after them.</summary>
    public AnimatorLayer AddLayer()
    {
        var layer = new AnimatorLayer(this);
        _layers.Add(layer);
        _drivers.Add(layer);
        return layer;
    }

    /// <inheritdoc cref="AnimatorLayer.State"/>
    public AnimatorState State(string name, float seconds = 0) => BaseLayer.State(name, seconds);

    /// <inheritdoc cref="AnimatorLayer.FromAny"/>
    public AnimatorTransition FromAny(AnimatorState target) => BaseLayer.FromAny(target);

    public bool IsPlaying(string state)
    {
        foreach (var layer in _layers)
        {
            if (layer.Current?.Name == state)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Clears every parameter and shows the start of the first state at once, also on an inactive object.</summary>
    public void Restart()
    {
        foreach (var parameter in _byName.Values)
        {
            parameter.Value = 0;
            parameter.IsTriggered = false;
        }

        Rewind();
    }

    public void Advance(float seconds)
    {
        foreach (var driver in _drivers)
        {
            driver.Advance(seconds);
        }
    }

    /// <summary>Adds what every playing state does to the joints.</summary>
    public void Sample(Pose pose)
    {
        foreach (var layer in _layers)
        {
            layer.Sample(pose);
        }
    }

    protected override void OnEnable()
    {
        if (_wasHidden)
        {
            _wasHidden = false;
            Rewind();
        }
    }

    // An object that is shown again plays from the start; an animator that was only switched off carries on.
    protected override void OnDisable()
    {
        if (Enabled)
        {
            _wasHidden = true;
            _declared.ForEach(static parameter => parameter.IsTriggered = false);
        }
    }

    protected override void Update() => Advance(UnscaledTime ? Time.UnscaledDelta : Time.Delta);

    private void Rewind()
    {
        foreach (var driver in _drivers)
        {
            driver.Rewind();
        }
    }

    private AnimatorParameter Find(string name)
    {
        if (!_byName.TryGetValue(name, out var parameter))
        {
            parameter = _byName[name] = new AnimatorParameter(name);
        }

        return parameter;
    }
}
