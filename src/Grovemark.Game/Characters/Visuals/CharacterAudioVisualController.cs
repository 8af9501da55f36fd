namespace Grovemark.Game.Characters.Visuals;

/// <summary>Plays a character's footsteps, hits and eating, and the effect of its evolution.</summary>
public sealed class CharacterAudioVisualController : Component, ICanDie, ICanSetCharacter, ICanUpgrade
{
    /// <summary>Seconds for which the eating sound outlasts the last bite.</summary>
    private const float BiteSeconds = 0.5f;

    private KorvalenCharacterController? _korvalenCharacter;
    private float _lastEatingTime;
    private bool _dead;

    /// <summary>Plants the feet; it is kept on only while the character stands.</summary>
    public Component? LegsAnimator { get; init; }

    public SoundEmitter? FootstepAudio { get; init; }

    /// <summary>Heard only by the player whose own character is hit.</summary>
    public SoundEmitter? LocalHitAudio { get; init; }

    public SoundEmitter? HitAudio { get; init; }

    public SoundEmitter? EatingAudio { get; init; }

    /// <summary>Made under this object each time that the character evolves.</summary>
    public Template<SceneObject>? UpgradeEffect { get; init; }

    public void SetCharacter(KorvalenCharacterController character) => _korvalenCharacter = character;

    public void PerformFootstepAudio() => FootstepAudio?.Play();

    public void PerformEatingAudio()
    {
        if (EatingAudio is { IsPlaying: false }
            && (GameController.Current?.IsLocalPlayerMonster() == true || _korvalenCharacter?.IsCompletelyRevealed() == true))
        {
            EatingAudio.Play();
        }

        _lastEatingTime = Time.SinceSceneLoad;
    }

    public void GetHit(HealthController health, KorvalenCharacterController attacker, float damage)
    {
        if (_korvalenCharacter?.GetSide() == CharacterSide.PLAYER)
        {
            LocalHitAudio?.Play();
        }

        HitAudio?.Play();
        if (attacker.GetSide() == CharacterSide.PLAYER && attacker.GetCharacter().GetCharacterType() == CharacterType.HUNTER)
        {
            AudioManager.Instance.PlayHunterDealsDamage(damage);
        }
    }

    public void Die()
    {
        EatingAudio?.Stop();
        LegsAnimator?.Enabled = false;
        _dead = true;
    }

    public void CharacterUpgraded(bool upgraded)
    {
        if (UpgradeEffect?.Instantiate(SceneObject) is not null)
        {
            FeedbackManager.Instance.Explosion(Transform.Position, FeedbackManager.ExplosionSize.BIG);
        }
    }

    protected override void Update()
    {
        if (EatingAudio is { IsPlaying: true } && Time.SinceSceneLoad - _lastEatingTime > BiteSeconds)
        {
            EatingAudio.Stop();
        }

        if (!_dead && _korvalenCharacter is { IsSpawned: true } character)
        {
            LegsAnimator?.Enabled = character.GetMovement()?.IsMoving() != true;
        }
    }
}
