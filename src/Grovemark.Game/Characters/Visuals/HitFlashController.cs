namespace Grovemark.Game.Characters.Visuals;

/// <summary>Makes a model flash and spark when its character loses health.</summary>
public sealed class HitFlashController : Component, ICanChangeHealth
{
    /// <summary>Seconds from one flash to the next. Without a pause, steady fire would keep a model bleached.</summary>
    private const float FlashInterval = 0.28f;

    private static readonly Color OwnFlash = new(1, 0.25f, 0.2f, 0.55f);
    private static readonly Color OtherFlash = new(1, 1, 1, 0.6f);

    private float _nextFlashTime;

    public required MeshRenderer Renderer { get; init; }

    public ParticleEmitter? Sparks { get; init; }

    /// <summary>Gets the trigger "hit", for a model that flinches.</summary>
    public Animator? Animator { get; init; }

    private KorvalenCharacterController? Character => field ??= GetComponentInParent<KorvalenCharacterController>();

    public void HealthChanged(HealthController health, float delta, PlayerRef source)
    {
        if (delta < 0)
        {
            Flash();
            Sparks?.Play();
            Animator?.SetTrigger("hit");
        }
    }

    public void Heal(HealthController health, float delta)
    {
    }

    private void Flash()
    {
        if (Time.Real >= _nextFlashTime)
        {
            _nextFlashTime = Time.Real + FlashInterval;
            Renderer.Flash(Character?.GetSide() == CharacterSide.PLAYER ? OwnFlash : OtherFlash);
        }
    }
}
