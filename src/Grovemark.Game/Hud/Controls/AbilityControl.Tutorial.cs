namespace Grovemark.Game.Hud.Controls;

public sealed partial class AbilityControl
{
    private Action? _tutorialCastedAction;

    public required SceneObject ButtonTutorial { get; init; }

    public bool IsTutorialOn { get; private set; }

    /// <summary>Points the slot out until it is touched, and then runs the callback once.</summary>
    public void SetTutorial(Action used)
    {
        IsTutorialOn = true;
        _tutorialCastedAction += used;
        if (IsJoystick)
        {
            Joystick.Animator.SetBool("Tutorial", true);
        }
        else
        {
            ButtonTutorial.SetActive(true);
        }
    }

    public void Tapped() => UnsetTutorial();

    public void JoyStickDragged() => UnsetTutorial();

    // The callback runs last, as it may well ask for the next hint on this same slot.
    private void UnsetTutorial()
    {
        if (!IsTutorialOn)
        {
            return;
        }

        var used = _tutorialCastedAction;
        (IsTutorialOn, _tutorialCastedAction) = (false, null);
        ButtonTutorial.SetActive(false);
        Joystick.Animator.SetBool("Tutorial", false);
        used?.Invoke();
    }
}
