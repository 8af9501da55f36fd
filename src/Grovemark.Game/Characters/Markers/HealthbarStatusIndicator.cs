/*
 * Switches the icons by a health bar as the character's state changes. The hide, damage modifier,
 * damage over time and heal callbacks each set their own icon at once, and only the heal icon is
 * timed: Heal lights it and notes the time, and Update puts it out. SetCharacter has to come
 * before the hidden icon can show. Waking and disabling both clear the hidden, shield and acid
 * icons, so they stay dark until the next callback lights them.
 */
namespace Grovemark.Game.Characters.Markers;

/// <summary>The icons by a health bar: hidden, shielded, in acid, being healed, and the rounds left in a gun.</summary>
public sealed class HealthbarStatusIndicator
    : Component, ICanSetCharacter, ICanLightHide, IDamageModifierSet, ICanApplyDamageOverTime, ICanChangeHealth
{
    private const float HiddenAbove = 0.25f;
    /// <summary>
    /// Just over a half, because the comparison is strict: a modifier of exactly 0.5 still lights
    /// the shield.
    /// </summary>
    private const float ShieldedBelow = 0.501f;
    private const float HealSeconds = 0.6f;

    private KorvalenCharacterController? _character;
    private float _lastHealTime;
    private int _ammo;

    public required SceneObject HiddenIcon { get; init; }

    public required SceneObject ShieldIcon { get; init; }

    public required SceneObject AcidIcon { get; init; }

    public required SceneObject HealIcon { get; init; }

    public SceneObject? AmmoObject { get; init; }

    public Label? AmmoText { get; init; }

    public void SetCharacter(KorvalenCharacterController character) => _character = character;

    public void SetHidePercentage(float percentage, bool doHide) =>
        HiddenIcon.SetActive(_character is not null && _character.GetSide() != CharacterSide.ENEMY && percentage > HiddenAbove);

    public void DamageModifierSet(float modifier)
    {
        // In the tutorial the modifier is ignored and the icon keeps the state it had.
        if (!GameController.GetInstance().IsTutorial())
        {
            ShieldIcon.SetActive(modifier < ShieldedBelow);
        }
    }

    public void IDamageOverTimeApplied(IReadOnlyList<DamageOverTime> entries) =>
        AcidIcon.SetActive(entries.Any(static entry => entry.Type == DamageOverTimeType.ACID));

    public void HealthChanged(HealthController health, float delta, PlayerRef source)
    {
    }

    public void Heal(HealthController health, float delta)
    {
        HealIcon.SetActive(true);
        // A further heal while the icon is lit restarts the 0.6 seconds.
        _lastHealTime = Time.SinceSceneLoad;
    }

    public void ShowAmmo(int count)
    {
        AmmoObject?.SetActive(count > 0);
        // Rewrites the label only on a change. The field starts at 0, so a first call with 0
        // leaves the text as it was.
        if (count != _ammo)
        {
            _ammo = count;
            AmmoText?.Text = $"{count}";
        }
    }

    protected override void Wake()
    {
        HideStates();
        HealIcon.SetActive(false);
        AmmoObject?.SetActive(false);
    }

    protected override void OnDisable() => HideStates();

    protected override void Update()
    {
        if (HealIcon.ActiveSelf && Time.SinceSceneLoad - _lastHealTime > HealSeconds)
        {
            HealIcon.SetActive(false);
        }
    }

    private void HideStates()
    {
        HiddenIcon.SetActive(false);
        ShieldIcon.SetActive(false);
        AcidIcon.SetActive(false);
    }
}
