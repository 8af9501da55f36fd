/*
 * Drives one light from a hide percentage, which SetHidePercentage sets and FadeOut raises after a
 * death. Refresh turns that percentage and the disabled flag into the light's state. SetCharacter
 * matters only when the local player is a monster.
 */
namespace Grovemark.Game.Hud.Fading;

/// <summary>The light above a monster. Its own player sees by it, and to a hunter it fades as the monster hides.</summary>
public sealed class MonsterTopLightController : Component, ICanLightHide, ICanDie, ICanSetCharacter
{
    private const float Gone = 0.99f;
    private const float SecondsAfterDeath = 5;

    private static readonly Color OwnColor = new(1, 0.85f, 0.85f);

    private float _maxIntensity;
    private float _hidePercentage;
    private bool _disabled;

    private Light Light => field ??= RequireComponent<Light>();

    public void SetCharacter(KorvalenCharacterController character)
    {
        if (!GameController.GetInstance().IsLocalPlayerMonster())
        {
            return;
        }

        if (character.GetSide() != CharacterSide.PLAYER)
        {
            // Nothing clears this flag, so later hide percentages cannot bring the light back.
            _disabled = true;
            Refresh();
            return;
        }

        var remote = RemoteConfigurationManager.Instance;
        Transform.LocalPosition = Vector3.Up * remote.GetMonsterLightHeight();
        (Light.Type, Light.Color) = (LightType.Point, OwnColor);
        (Light.Range, Light.Intensity) = (remote.GetMonsterLightRange(), remote.GetMonsterLightIntensity());
    }

    public void SetHidePercentage(float percentage, bool doHide)
    {
        if (doHide)
        {
            _hidePercentage = percentage;
            Refresh();
        }
    }

    public void Die() => StartRoutine(FadeOut());

    /// <summary>
    /// Refresh scales this value, so it must be read before the first Refresh overwrites the
    /// light's intensity.
    /// </summary>
    protected override void Wake() => _maxIntensity = Light.Intensity;

    private void Refresh()
    {
        Light.Enabled = !_disabled && _hidePercentage <= Gone;
        Light.Intensity = _maxIntensity * Maths.Clamp01(1 - _hidePercentage);
    }

    private IEnumerator<Wait> FadeOut()
    {
        yield return Wait.Seconds(SecondsAfterDeath);
        // Goes on from the current hiding: from 0.4 it takes about 0.6 seconds, and at 1 the loop
        // is skipped. The last step may pass 1, which Refresh clamps.
        while (_hidePercentage < 1)
        {
            _hidePercentage += Time.Delta;
            Refresh();
            yield return Wait.Frame;
        }
    }
}
