/*
 * Trails a second slider behind the health slider. LateUpdate compares health with the last frame
 * to time the latest drop, then lets the pale slider catch up from above, or lifts it at once when
 * health has risen past it.
 */
namespace Grovemark.Game.Characters.Markers;

/// <summary>The pale part of a health bar that lingers after a hit, and so shows how much it took.</summary>
public sealed class HealthBarHitEffectController : Component, ICanSetCharacter, ICanLightHide
{
    private const float CatchUpRate = 4;
    private const float RevealedBelow = 0.01f;

    private float _lastHealthChange;
    private float _lastFrameHealth;

    public required Slider HealthSlider { get; init; }

    public required Slider EffectSlider { get; init; }

    public IReadOnlyList<SceneObject> HealthAllyObjects { get; init; } = [];

    public IReadOnlyList<SceneObject> HealthEnemyObjects { get; init; } = [];

    public void SetCharacter(KorvalenCharacterController character)
    {
        HealthAllyObjects.SetActive(character.GetSide() != CharacterSide.ENEMY);
        HealthEnemyObjects.SetActive(character.GetSide() == CharacterSide.ENEMY);
    }

    public void SetHidePercentage(float percentage, bool doHide)
    {
        if (doHide)
        {
            // There is no partial fade: the pale part shows only when the owner is almost fully
            // revealed, and vanishes at 0.01 or more.
            EffectSlider.Alpha = percentage < RevealedBelow ? 1 : 0;
        }
    }

    protected override void LateUpdate()
    {
        var health = HealthSlider.Value;
        if (health < _lastFrameHealth)
        {
            // Another hit restarts the clock, so the pale part lingers again.
            _lastHealthChange = Time.SinceSceneLoad;
        }

        _lastFrameHealth = health;
        if (EffectSlider.Value < health)
        {
            EffectSlider.Value = health;
            EffectSlider.SetActive(false);
        }
        else if (EffectSlider.Value > health)
        {
            var seconds = Time.SinceSceneLoad - _lastHealthChange;
            // The share grows with the square of the time: 0.04 at 0.1 seconds and 1 at 0.5, so
            // the bar has caught up half a second after the last drop at the latest.
            EffectSlider.Value = float.Lerp(EffectSlider.Value, health, MathF.Min(1, CatchUpRate * seconds * seconds));
            EffectSlider.SetActive(true);
        }
    }
}
