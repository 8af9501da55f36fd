namespace Grovemark.Engine.Animation;

/// <summary>
/// A set of states of which one plays at a time, starting with the first. At most one transition is taken a frame.
/// </summary>
public sealed class AnimatorLayer : IAnimatorDriver
{
    private readonly List<AnimatorState> _states = [];
    private readonly List<AnimatorTransition> _fromAny = [];
    private float _fadeLeft;

    internal AnimatorLayer(Animator animator) => Animator = animator;

    public AnimatorState? Current { get; private set; }

    internal Animator Animator { get; }

    /// <summary>Adds a state that lasts the given time and then holds its end.</summary>
    public AnimatorState State(string name, float seconds = 0)
    {
        var state = new AnimatorState(this, name, seconds) { Weight = Current is null ? 1 : 0 };
        _states.Add(state);
        Current ??= state;
        return state;
    }

    /// <summary>Adds a transition from every other state; it goes before their own. A trigger also restarts its target.</summary>
    public AnimatorTransition FromAny(AnimatorState target)
    {
        var transition = new AnimatorTransition(Animator, target);
        _fromAny.Add(transition);
        return transition;
    }

    void IAnimatorDriver.Rewind()
    {
        if (_states.Count > 0)
        {
            Enter(_states[0], 0).ShowTweens();
        }
    }

    void IAnimatorDriver.Advance(float seconds)
    {
        if (Current is not { } state)
        {
            return;
        }

        if (FindTransition(state) is { } transition)
        {
            transition.UseUpTriggers();
            state = Enter(transition.Target, transition.FadeSeconds);
        }

        if (_fadeLeft > 0)
        {
            Fade(seconds);
        }

        state.Advance(seconds);
    }

    internal void Sample(Pose pose)
    {
        var kept = 1f;
        foreach (var state in _states)
        {
            kept -= state.Weight * state.OverrideShare;
        }

        pose.Weaken(kept);
        foreach (var state in _states)
        {
            state.Sample(pose);
        }
    }

    private AnimatorTransition? FindTransition(AnimatorState state)
    {
        foreach (var transition in _fromAny)
        {
            if (transition.IsOpen(state))
            {
                // A condition that still holds keeps its state playing, ahead of the transitions listed after it.
                if (transition.Target != state || transition.IsTriggered)
                {
                    return transition;
                }

                break;
            }
        }

        foreach (var transition in state.Transitions)
        {
            if (transition.IsOpen(state))
            {
                return transition;
            }
        }

        return null;
    }

    private AnimatorState Enter(AnimatorState state, float fadeSeconds)
    {
        Current = state;
        state.Rewind();
        _fadeLeft = fadeSeconds;
        if (fadeSeconds <= 0)
        {
            Fade(0);
        }

        return state;
    }

    // Every weight moves by the same share, so they keep summing to 1 when one fade interrupts another.
    private void Fade(float seconds)
    {
        var share = seconds >= _fadeLeft ? 1 : seconds / _fadeLeft;
        _fadeLeft -= seconds;
        foreach (var state in _states)
        {
            state.Weight = float.Lerp(state.Weight, state == Current ? 1 : 0, share);
        }
    }
}
