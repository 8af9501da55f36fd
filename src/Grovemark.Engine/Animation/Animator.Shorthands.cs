namespace Grovemark.Engine.Animation;

// The common small animations, which need no states of their own. Each returns the animator, so that they chain.
public sealed partial class Animator
{
    /// <summary>
    /// Moves a value from 0 to 1 while a bool is on and back while it is off, turning round where it is. The callbacks run
    /// when it arrives at an end.
    /// </summary>
    public Animator Toggle(
        string parameter, float seconds, Action<float> apply, Ease ease = Ease.Smooth,
        Action? onFull = null, Action? onEmpty = null)
    {
        _drivers.Add(new ToggleDriver(Parameter(parameter), seconds, t => apply(ease.Apply(t)), onFull, onEmpty));
        return this;
    }

    /// <summary>Runs a value once from 0 to 1 each time that a trigger is fired.</summary>
    public Animator Pulse(string trigger, float seconds, Action<float> apply, Ease ease = Ease.Linear, Action? onEnd = null)
    {
        var layer = AddLayer();
        var rest = layer.State("rest");
        var pulse = layer.State(trigger, seconds).Tween(0, 1, apply, ease);
        if (onEnd is not null)
        {
            pulse.OnEnd(onEnd);
        }

        layer.FromAny(pulse).OnTrigger(trigger);
        pulse.To(rest).AtEnd();
        return this;
    }

    /// <summary>Runs a value once from 0 to 1 each time that the object is shown.</summary>
    public Animator Once(float seconds, Action<float> apply, Ease ease = Ease.OutCubic)
    {
        AddLayer().State("once", seconds).Tween(0, 1, apply, ease);
        return this;
    }

    /// <summary>Runs a value from 0 to 1 over and over.</summary>
    public Animator Loop(float seconds, Action<float> apply, Ease ease = Ease.Linear)
    {
        AddLayer().State("loop", seconds).Looping().Tween(0, 1, apply, ease);
        return this;
    }

    /// <summary>Runs a value from 0 to 1 over and over while a bool is on, and holds it at 0 otherwise.</summary>
    public Animator LoopWhile(string parameter, float seconds, Action<float> apply, Ease ease = Ease.Linear)
    {
        var layer = AddLayer();
        var rest = layer.State("rest").Tween(0, 0, apply);
        var loop = layer.State(parameter, seconds).Looping().Tween(0, 1, apply, ease);
        rest.To(loop).When(parameter);
        loop.To(rest).Unless(parameter);
        return this;
    }

    /// <summary>Hands on a parameter's value at the start and whenever it has changed.</summary>
    public Animator Follow(string parameter, Action<float> apply)
    {
        _drivers.Add(new FollowDriver(Parameter(parameter), apply));
        return this;
    }

    /// <summary>Keeps an object active exactly while a bool is on.</summary>
    public Animator ShowWhile(string parameter, SceneObject target) => Follow(parameter, value => target.SetActive(value != 0));

    private sealed class ToggleDriver(
        AnimatorParameter parameter, float duration, Action<float> apply, Action? onFull, Action? onEmpty) : IAnimatorDriver
    {
        private float _progress;

        public void Rewind() => apply(_progress = 0);

        public void Advance(float seconds)
        {
            var goal = parameter.Value != 0 ? 1 : 0;
            if (_progress == goal)
            {
                return;
            }

            var step = duration > 0 ? seconds / duration : 1;
            _progress = Math.Clamp(_progress + (goal == 1 ? step : -step), 0, 1);
            apply(_progress);
            if (_progress == goal)
            {
                (goal == 1 ? onFull : onEmpty)?.Invoke();
            }
        }
    }

    private sealed class FollowDriver(AnimatorParameter parameter, Action<float> apply) : IAnimatorDriver
    {
        private float _shown = float.NaN;

        public void Rewind() => apply(_shown = parameter.Value);

        public void Advance(float seconds)
        {
            if (_shown != parameter.Value)
            {
                Rewind();
            }
        }
    }
}
