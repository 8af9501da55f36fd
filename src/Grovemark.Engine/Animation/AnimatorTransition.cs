/*
 * Collects the conditions for entering one state, all of which must hold together. The chained
 * methods fill the lists during setup. When the layer advances it asks IsOpen, and on taking the
 * transition it calls UseUpTriggers before entering Target.
 */
namespace Grovemark.Engine.Animation;

/// <summary>A way into a state, taken as soon as all of its conditions hold.</summary>
public sealed class AnimatorTransition
{
    private readonly Animator _animator;
    private readonly List<(AnimatorParameter Parameter, Func<AnimatorParameter, bool> Holds)> _conditions = [];
    private readonly List<AnimatorParameter> _triggers = [];
    private bool _waitsForEnd;

    internal AnimatorTransition(Animator animator, AnimatorState target)
    {
        _animator = animator;
        Target = target;
    }

    internal AnimatorState Target { get; }

    internal float FadeSeconds { get; private set; }

    /// <summary>
    /// Lets a from-any transition restart a target that is already playing; a bool that merely
    /// stays on does not.
    /// </summary>
    internal bool IsTriggered
    {
        get
        {
            foreach (var trigger in _triggers)
            {
                if (trigger.IsTriggered)
                {
                    return true;
                }
            }

            return false;
        }
    }

    /// <summary>The bool is on, or the trigger of that name was fired.</summary>
    public AnimatorTransition When(string parameter)
    {
        _triggers.Add(_animator.Parameter(parameter));
        return Require(parameter, static found => found.IsOn);
    }

    /// <summary>
    /// The second condition demands a fired trigger, since When alone would also accept a nonzero
    /// value.
    /// </summary>
    public AnimatorTransition OnTrigger(string trigger) => When(trigger).Require(trigger, static found => found.IsTriggered);

    public AnimatorTransition Unless(string parameter) => Require(parameter, static found => found.Value == 0);

    /// <summary>
    /// The cast truncates toward zero, so a value of 2.9 equals 2.
    /// </summary>
    public AnimatorTransition WhenEquals(string parameter, int value) => Require(parameter, found => (int)found.Value == value);

    /// <summary>The state being left has played through.</summary>
    public AnimatorTransition AtEnd()
    {
        _waitsForEnd = true;
        return this;
    }

    /// <summary>Cross-fades the joints. Tweens and events always belong to the new state alone.</summary>
    public AnimatorTransition Fade(float seconds)
    {
        FadeSeconds = seconds;
        return this;
    }

    internal bool IsOpen(AnimatorState from)
    {
        foreach (var (parameter, holds) in _conditions)
        {
            if (!holds(parameter))
            {
                return false;
            }
        }

        // HasEnded stays true after a looping state's first pass, so AtEnd does not wait for a
        // later loop to finish.
        return from.HasEnded || !_waitsForEnd;
    }

    internal void UseUpTriggers()
    {
        foreach (var trigger in _triggers)
        {
            // Value is untouched, so a bool given to When stays on.
            trigger.IsTriggered = false;
        }
    }

    private AnimatorTransition Require(string parameter, Func<AnimatorParameter, bool> holds)
    {
        _conditions.Add((_animator.Parameter(parameter), holds));
        return this;
    }
}
