namespace Grovemark.Game.Hud.Controls;

/// <summary>
/// The slot of one ability: a button, or a stick for an aimed one, with its recharge, charges, lock and tutorial hint.
/// It only shows what the ability pushes into it.
/// </summary>
public sealed partial class AbilityControl : Component
{
    private const float SameProgress = 1e-6f;
    private const float Recharged = 0.9999f;

    private float _currentCharges = -1;
    private int _currentMaxCharges = 1;
    private int? _shownCharges;
    private bool _locked;
    private bool _disabled;

    public required Image Icon { get; init; }

    public required Image IconJoystick { get; init; }

    public required Slider FillSlider { get; init; }

    /// <summary>Everything that shows while the slot is unlocked.</summary>
    public required SceneObject Visual { get; init; }

    /// <summary>Its object also carries a button, so that one touch presses and aims.</summary>
    public required TouchJoystick Joystick { get; init; }

    public required AbilityTouchButton Button { get; init; }

    public required SceneObject MonsterLockedObject { get; init; }

    /// <summary>Has the bools "Cooldown" and "Channeling".</summary>
    public required Animator Animator { get; init; }

    /// <summary>Inactive until it is given a text.</summary>
    public required Label Counter { get; init; }

    public required Label Charges { get; init; }

    public IReadOnlyList<SceneObject> JoystickDisableObjects { get; init; } = [];

    public required IReadOnlyList<Image> CooldownImages { get; init; }

    public required Sprite CooldownImage2Part { get; init; }

    public required Sprite CooldownImage3Part { get; init; }

    public PlayerAbilityController? Ability { get; private set; }

    public bool IsJoystick { get; private set; }

    public void Setup(PlayerAbilityController ability)
    {
        Ability = ability;
        SetIcon(ability.GetAbilityIcon());

        // A respawned character may report the very progress that the dead one left, and must still get its button.
        _currentCharges = -1;
    }

    public void SetIcon(Sprite icon) => Icon.Sprite = IconJoystick.Sprite = icon;

    /// <param name="progress">The stored charges and the recharged share of the next one.</param>
    public void SetCooldown(float progress)
    {
        if (Math.Abs(_currentCharges - progress) >= SameProgress)
        {
            _currentCharges = progress;
            ShowProgress();
        }
    }

    public void SetCharges(int current, int maximum)
    {
        if (maximum != _currentMaxCharges)
        {
            _currentMaxCharges = maximum;
            foreach (var image in CooldownImages)
            {
                image.Sprite = maximum switch { 3 => CooldownImage3Part, 2 => CooldownImage2Part, _ => image.Sprite };
            }

            ShowProgress();
        }

        if (current != _shownCharges)
        {
            _shownCharges = current;
            Charges.Text = $"{current}";
            Charges.SetActive(true);
        }
    }

    public void SetCounterText(string text)
    {
        Counter.Text = text;
        Counter.SetActive(true);
    }

    public void SetChanneling(bool channeling) => Animator.SetBool("Channeling", channeling);

    public void SetJoystick()
    {
        IsJoystick = true;
        Refresh();
    }

    public void SetLocked(bool locked)
    {
        _locked = locked;
        MonsterLockedObject.SetActive(locked);
        Visual.SetActive(!locked);
        if (locked)
        {
            ShowControls(joystick: false, button: false);
        }

        Refresh();
    }

    public void SetEnabled(bool enabled)
    {
        SceneObject.SetActive(enabled);
        if (enabled)
        {
            Refresh();
        }
    }

    public void Disable(bool disabled)
    {
        _disabled = disabled;
        Refresh();
        ShowProgress();
    }

    public bool IsDisabled() => _disabled;

    // Whether an ability can be used also changes while its progress stands still: with a spare charge, or in a channel.
    protected override void Update() => Refresh();

    private void ShowProgress()
    {
        if (!_disabled)
        {
            FillSlider.Value = _currentCharges / _currentMaxCharges;
            Animator.SetBool("Cooldown", _currentCharges < Recharged);
            Refresh();
        }
    }

    private void Refresh()
    {
        if (_locked)
        {
            return;
        }

        if (_disabled)
        {
            FillSlider.Value = 0;
        }

        var usable = !_disabled && Ability is { IsSpawned: true } && Ability.CanBeUsed();
        ShowControls(usable && IsJoystick, usable && !IsJoystick);
    }

    private void ShowControls(bool joystick, bool button)
    {
        Joystick.SceneObject.SetActive(joystick);
        Button.SceneObject.SetActive(button);
        Icon.Enabled = !joystick;
        for (var i = 0; i < JoystickDisableObjects.Count; i++)
        {
            JoystickDisableObjects[i].SetActive(!joystick);
        }
    }
}
