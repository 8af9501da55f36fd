namespace Grovemark.Game.Core.Managers;

/// <summary>Turns game moments into short haptic effects. All but the aiming clicks obey the player's switch.</summary>
public sealed class VibrationsManager : Singleton<VibrationsManager>
{
    private const double DamageVibrationInterval = 0.2;
    private const float SmallestDamage = 0.01f;

    /// <summary>A hit this many times stronger than the last one is felt even within the interval.</summary>
    private const float StrongerHit = 1.8f;

    private const long GameStartMilliseconds = 200;
    private const int GameStartAmplitude = 1;

    private double _lastDamageVibrationTime;
    private float _lastDamageVibrationDamage;

    // The remote switches are read once, so that the feel does not change in the middle of a match.
    private bool? _vibrateOnHit;
    private bool? _vibrateOnAbility;

    private static IHaptics Haptics => PlatformServices.Current.Haptics;

    private static bool IsOn => FeedbackManager.Instance.IsVibrationOn();

    public static void InitialiseStatic() => _ = Instance;

    /// <summary>For a hit by the local player. One in the dark is not felt, as that would give the target away.</summary>
    public void ResolveVibrateCharacterHit(KorvalenCharacterController target, float damage)
    {
        var tooSoon = Time.PreciseReal - _lastDamageVibrationTime < DamageVibrationInterval
            && damage < _lastDamageVibrationDamage * StrongerHit;
        if (damage >= SmallestDamage && !tooSoon && !target.IsLightHidden())
        {
            VibrateEnemyHit(damage);
        }
    }

    public void VibrateEnemyHit(float damage)
    {
        _lastDamageVibrationTime = Time.PreciseReal;
        _lastDamageVibrationDamage = damage;
        if (IsOn && (_vibrateOnHit ??= RemoteConfigurationManager.Instance.GetVibrateOnHit()))
        {
            Haptics.PerformHapticFeedback(HapticFeedback.CLOCK_TICK);
        }
    }

    public void VibrateAbilityPressed()
    {
        if (IsOn && (_vibrateOnAbility ??= RemoteConfigurationManager.Instance.GetVibrateOnAbility()))
        {
            Haptics.PerformHapticFeedback(HapticFeedback.CONFIRM);
        }
    }

    public void VibrateGameStarted()
    {
        if (IsOn)
        {
            Haptics.Vibrate(GameStartMilliseconds, GameStartAmplitude);
        }
    }

    public void VibrateAbilityCharged() => Confirm();

    public void VibrateEnemyJoined() => Confirm();

    public void VibrateInvitedPlayerJoined() => Confirm();

    /// <summary>Every size, from 1 to 4, feels the same.</summary>
    public void VibratePurchase(int size) => Confirm();

    public void VibrateAimStarted() => Haptics.PerformHapticFeedback(HapticFeedback.KEYBOARD_PRESS);

    public void VibrateAimCancelStarted() => Haptics.PerformHapticFeedback(HapticFeedback.KEYBOARD_RELEASE);

    private static void Confirm()
    {
        if (IsOn)
        {
            Haptics.PerformHapticFeedback(HapticFeedback.CONFIRM);
        }
    }
}
