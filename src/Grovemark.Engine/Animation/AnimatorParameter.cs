namespace Grovemark.Engine.Animation;

/// <summary>
/// One named input of an <see cref="Animator"/>. Bools, integers and floats all live in <see cref="Value"/>, and any
/// parameter can also be fired as a trigger.
/// </summary>
public sealed class AnimatorParameter(string name)
{
    public string Name { get; } = name;

    public float Value { get; set; }

    /// <summary>Fired and not yet used up by a transition.</summary>
    public bool IsTriggered { get; set; }

    public bool IsOn => IsTriggered || Value != 0;
}
