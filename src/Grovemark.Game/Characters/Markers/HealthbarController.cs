/*
 * Turns health changes into a slider value, a text and the animator's hidden state. SetCharacter
 * decides whether the bar stays up; for other characters HealthChanged opens it on a change that
 * leaves them hurt, and LateUpdate closes it some time after they are full again. Darkness acts
 * apart from this, through its own animator parameter, so a bar can be open and still faded.
 */
namespace Grovemark.Game.Characters.Markers;

/// <summary>The bar above a character. A hunter's or a monster's is always there; any other shows while it is hurt.</summary>
public sealed class HealthbarController : Component, ICanChangeHealth, ICanSetCharacter, ICanLightHide, ICanDie
{
    public const string Hidden = "hidden";
    public const string HidePercentage = "hidePercentage";

    private const float HideDelay = 2;
    /// <summary>
    /// Health is a fraction, so a bar this close to the maximum already counts as full.
    /// </summary>
    private const float FullWithin = 0.1f;

    private bool _alwaysShow;
    private bool _hidden = true;
    private bool _isFullHealth;
    private bool _disabled;
    private float _lastHealthChange;

    public required Animator Animator { get; init; }

    public required Slider HealthSlider { get; init; }

    /// <summary>The slider's value at no health.</summary>
    public float SliderOffset { get; init; }

    public Label? Text { get; init; }

    public IReadOnlyList<SceneObject> HealthAllyObjects { get; init; } = [];

    public IReadOnlyList<SceneObject> HealthPlayerObjects { get; init; } = [];

    public IReadOnlyList<SceneObject> HealthEnemyObjects { get; init; } = [];

    public ProgressUIBarController? ProgressBar { private get; init; }

    public required HealthbarStatusIndicator StatusIndicator { private get; init; }

    public HealthbarStatusIndicator GetStatusIndicator() => StatusIndicator;

    public ProgressUIBarController? GetProgressBar() => ProgressBar;

    public void SetCharacter(KorvalenCharacterController character)
    {
        _alwaysShow = character.GetCharacter().GetCharacterType() is CharacterType.HUNTER or CharacterType.MONSTER;
        SetHidden(!_alwaysShow);
        HealthAllyObjects.SetActive(character.GetSide() == CharacterSide.ALLY);
        HealthEnemyObjects.SetActive(character.GetSide() == CharacterSide.ENEMY);
        HealthPlayerObjects.SetActive(character.GetSide() == CharacterSide.PLAYER);
    }

    public void HealthChanged(HealthController health, float delta, PlayerRef source)
    {
        if (_disabled)
        {
            return;
        }

        var (current, maximum) = (health.CurrentHealth, health.MaximumHealth);
        // Health is mapped onto the part of the slider above the offset: with an offset of 0.2,
        // half health gives 0.2 + 0.8 * 0.5 = 0.6.
        HealthSlider.Value = SliderOffset + (1 - SliderOffset) * Maths.Clamp01(current / maximum);
        _isFullHealth = MathF.Abs(current - maximum) < FullWithin;
        // The cast drops the fraction, so 0.6 health reads as 0, and health below zero is shown as
        // 0 too.
        Text?.Text = $"{Math.Max((int)current, 0)}/{(int)maximum}";
        // Death and a heal to the maximum do not open the bar or restart the delay; only a change
        // that ends in between does.
        if (delta != 0 && current > 0 && current < maximum)
        {
            _lastHealthChange = Time.SinceSceneLoad;
            if (_hidden)
            {
                SetHidden(false);
            }
        }
    }

    public void Heal(HealthController health, float delta)
    {
    }

    public void SetHidden(bool hidden)
    {
        _hidden = hidden;
        Animator.SetBool(Hidden, hidden);
        if (hidden)
        {
            ProgressBar?.HideProgress();
        }
        else
        {
            ProgressBar?.UnhideProgress();
        }
    }

    /// <summary>Hides the bar for good.</summary>
    public void SetDisabled()
    {
        // Set as well as hiding, because HealthChanged would otherwise open the bar again at the
        // next hit.
        _disabled = true;
        SetHidden(true);
    }

    public void SetHidePercentage(float percentage, bool doHide)
    {
        if (doHide)
        {
            Animator.SetFloat(HidePercentage, percentage);
        }
    }

    /// <summary>
    /// Hides without disabling, so a later change to partial health can show the bar again.
    /// </summary>
    public void Die() => SetHidden(true);

    protected override void LateUpdate()
    {
        // The delay counts from the last change that left the character hurt, not from the moment
        // it became full. A bar healed to full 3 seconds after that change therefore closes at the
        // next LateUpdate.
        if (!_hidden && _isFullHealth && !_alwaysShow && Time.SinceSceneLoad - _lastHealthChange > HideDelay)
        {
            SetHidden(true);
        }
    }
}
