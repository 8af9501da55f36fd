namespace Grovemark.Game.Hud.View;

/// <summary>Turns game events into camera shakes and vibrations.</summary>
public sealed class FeedbackManager : Singleton<FeedbackManager>
{
    public enum ExplosionSize
    {
        TINY,
        SMALL,
        MEDIUM,
        BIG,
        HUGE,
        NONE,
    }

    public void Explosion(Vector3 position, ExplosionSize size) => throw new NotImplementedException();

    public void HunterShoot(float interval) => throw new NotImplementedException();

    public void MonsterAttack(float interval) => throw new NotImplementedException();

    public bool IsVibrationOn() => Preferences.GetInt("vibration", 1) == 1;

    public void OrbitalStrikeSpawned() => throw new NotImplementedException();

    public void AimFireStarted() => throw new NotImplementedException();

    public void AimAbilityStarted() => throw new NotImplementedException();

    public void AimAbilityCancelStarted() => throw new NotImplementedException();

    public void AimAbilityCanceled() => throw new NotImplementedException();

    public void SpaceshipExplode() => throw new NotImplementedException();
}
