/*
 * Maps each game event to a fixed or computed shake or vibration. Shakes go to the current match
 * camera and are dropped when there is none; vibrations go to the vibrations manager, and a
 * cancelled ability aim plays an error sound instead. Only Explosion weakens with distance: the
 * other shakes are felt at full strength wherever they happen.
 */
namespace Grovemark.Game.Hud.View;

/// <summary>Turns game events into camera shakes and vibrations, so that gameplay never decides an intensity itself.</summary>
public sealed class FeedbackManager : Singleton<FeedbackManager>
{
    private const string VibrationKey = "vibration";
    private const float FullShakeDistance = 20;
    private const float NoShakeDistance = 100;
    private const float OrbitalStrikeDelay = 1.2f;

    public enum ExplosionSize
    {
        TINY,
        SMALL,
        MEDIUM,
        BIG,
        HUGE,
        /// <summary>
        /// Falls to the default arm in Explosion, whose zero intensity the shake controller
        /// ignores.
        /// </summary>
        NONE,
    }

    private static VibrationsManager Vibrations => VibrationsManager.Instance;

    /// <summary>
    /// Counts as on until a choice has been stored.
    /// </summary>
    public bool IsVibrationOn() => Preferences.GetInt(VibrationKey, 1) == 1;

    public void SetVibrationOn(bool on) => Preferences.SetInt(VibrationKey, on ? 1 : 0);

    public void Explosion(Vector3 position, ExplosionSize size)
    {
        if (CameraController.Current is not { } camera)
        {
            return;
        }

        var (intensity, duration) = size switch
        {
            ExplosionSize.TINY => (0.3f, 0.2f),
            ExplosionSize.SMALL => (1, 0.3f),
            ExplosionSize.MEDIUM => (1.3f, 0.3f),
            ExplosionSize.BIG => (1.6f, 0.3f),
            ExplosionSize.HUGE => (2, 0.3f),
            _ => (0, 0),
        };
        // 1 at 20 units and 0 at 100. A MEDIUM explosion 60 units away gets 0.5, so it shakes at
        // 0.65 for 0.15 seconds. From 100 units on nothing is felt, because the shake controller
        // ignores intensities under 0.001.
        var falloff =
            Maths.InverseLerp(NoShakeDistance, FullShakeDistance, Vector3.Distance(camera.Transform.Position, position));
        camera.Shake(intensity * falloff, duration * falloff);
    }

    /// <param name="interval">Seconds between shots: a slow gun kicks harder.</param>
    public void HunterShoot(float interval) => Shake(Maths.Lerp(0.6f, 1.25f, interval), Maths.Lerp(0.125f, 0.21f, 3 * interval));

    /// <summary>
    /// A slower attack shakes harder but no longer: an interval of 0.5 gives an intensity of 0.8,
    /// always for 0.1 seconds.
    /// </summary>
    public void MonsterAttack(float interval) => Shake(Maths.Lerp(0.6f, 1, interval), 0.1f);

    public void SpaceshipExplode() => Shake(5, 1);

    /// <summary>
    /// The shake waits 1.2 seconds after the spawn.
    /// </summary>
    public void OrbitalStrikeSpawned() => CallLater(OrbitalStrikFinal, OrbitalStrikeDelay);

    public void DoSmallAttack(KorvalenCharacterController character, Vector3 position)
    {
        if (character.GetSide() == CharacterSide.PLAYER)
        {
            Shake(0.65f, 0.15f);
        }
    }

    public void AimFireStarted() => Vibrations.VibrateAimStarted();

    public void AimAbilityStarted() => Vibrations.VibrateAimStarted();

    public void AimAbilityCancelStarted() => Vibrations.VibrateAimCancelStarted();

    public void AimAbilityCanceled() => AudioManager.Instance.ErrorAudio();

    public void AbilityCharged(KorvalenCharacterController character)
    {
        if (character.GetSide() == CharacterSide.PLAYER)
        {
            Vibrations.VibrateAbilityCharged();
        }
    }

    public void PlayerJoinedMatchmaking(bool enemy, bool ai, bool invited, bool friendly)
    {
        // An invited player gets the invitation's vibration even when joining as an enemy.
        // Otherwise only enemies are felt, and an AI enemy in a friendly match is not.
        if (invited)
        {
            Vibrations.VibrateInvitedPlayerJoined();
        }
        else if (enemy && !(ai && friendly))
        {
            Vibrations.VibrateEnemyJoined();
        }
    }

    public void PurchaseDone(int size) => Vibrations.VibratePurchase(size);

    private static void Shake(float intensity, float duration) => CameraController.Current?.Shake(intensity, duration);

    private void OrbitalStrikFinal() => Shake(5, 1.25f);
}
