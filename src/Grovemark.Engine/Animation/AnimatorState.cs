namespace Grovemark.Engine.Animation;

/// <summary>
/// One clip of an animator: what it tweens, how it poses joints and which events it raises, over progress 0 to 1.
/// </summary>
public sealed class AnimatorState
{
    private const float NotStarted = -1e-6f;

    private readonly AnimatorLayer _layer;
    private readonly float _seconds;
    private readonly List<Action<float>> _tweens = [];
    private readonly List<(float At, Action Raise)> _events = [];
    private Action<Pose, float>? _pose;
    private Func<float>? _rate;
    private bool _loops;
    private float _raisedUpTo = NotStarted;
    private int _plays;

    internal AnimatorState(AnimatorLayer layer, string name, float seconds)
    {
        _layer = layer;
        _seconds = seconds;
        Name = name;
    }

    public string Name { get; }

    public float Progress { get; private set; }

    /// <summary>Whether it has played through once since it was entered.</summary>
    public bool HasEnded { get; private set; }

    internal List<AnimatorTransition> Transitions { get; } = [];

    internal float Weight { get; set; }

    internal float OverrideShare { get; private set; }

    public AnimatorState Looping()
    {
        _loops = true;
        return this;
    }

    /// <summary>Plays faster or slower by a factor that is asked every frame, as a run follows the speed.</summary>
    public AnimatorState AtRate(Func<float> rate)
    {
        _rate = rate;
        return this;
    }

    /// <summary>Moves a value, over the whole state or over the given share of it.</summary>
    public AnimatorState Tween(
        float from, float to, Action<float> apply, Ease ease = Ease.Linear, float start = 0, float end = 1) =>
        Drive(t => apply(float.Lerp(from, to, Easing.Ramp(t, start, end, ease))));

    /// <summary>Calls back with the progress on every frame until the state has ended.</summary>
    public AnimatorState Drive(Action<float> apply)
    {
        _tweens.Add(apply);
        return this;
    }

    /// <summary>Poses joints from the progress. It runs only when the model is drawn, so it must change nothing else.</summary>
    public AnimatorState Poses(Action<Pose, float> clip)
    {
        _pose += clip;
        return this;
    }

    /// <summary>Takes a share of the joints' movement away from the layers below, which it would otherwise add to.</summary>
    public AnimatorState Overriding(float share = 1)
    {
        OverrideShare = share;
        return this;
    }

    /// <summary>Raises an event when the progress passes a point. A long frame never skips it.</summary>
    public AnimatorState At(float progress, Action raise)
    {
        _events.Insert(_events.FindLastIndex(other => other.At <= progress) + 1, (progress, raise));
        return this;
    }

    public AnimatorState OnEnter(Action raise) => At(0, raise);

    public AnimatorState OnEnd(Action raise) => At(1, raise);

    public AnimatorState Activate(SceneObject target, bool active = true, float at = 0) => At(at, () => target.SetActive(active));

    public AnimatorTransition To(AnimatorState target)
    {
        var transition = new AnimatorTransition(_layer.Animator, target);
        Transitions.Add(transition);
        return transition;
    }

    internal void Rewind()
    {
        _plays++;
        Progress = 0;
        HasEnded = false;
        _raisedUpTo = NotStarted;
    }

    internal void Advance(float seconds)
    {
        if (HasEnded && !_loops)
        {
            return;
        }

        var reached = _seconds > 0 ? Progress + seconds * (_rate?.Invoke() ?? 1) / _seconds : 1;
        var wraps = _loops && reached >= 1;
        HasEnded |= reached >= 1;
        Progress = wraps ? reached % 1 : Math.Min(reached, 1);
        ShowTweens();
        if (RaiseEvents(reached) && wraps)
        {
            _raisedUpTo = NotStarted;
            RaiseEvents(Progress);
        }
    }

    internal void ShowTweens()
    {
        foreach (var tween in _tweens)
        {
            tween(Progress);
        }
    }

    internal void Sample(Pose pose)
    {
        if (Weight > 0)
        {
            pose.Weight = Weight;
            _pose?.Invoke(pose, Progress);
        }
    }

    /// <returns>False when a listener restarted the state, which makes the remaining events stale.</returns>
    private bool RaiseEvents(float upTo)
    {
        var (after, play) = (_raisedUpTo, _plays);
        _raisedUpTo = upTo;
        foreach (var (at, raise) in _events)
        {
            if (at > after && at <= upTo && play == _plays)
            {
                raise();
            }
        }

        return play == _plays;
    }
}
