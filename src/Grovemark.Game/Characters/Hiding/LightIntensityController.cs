namespace Grovemark.Game.Characters.Hiding;

/// <summary>Gives a character's light the strength that suits the local player's side, and fades it out at its death.</summary>
public sealed class LightIntensityController : Component, ICanLightHide, ICanDie
{
    private const float DarkBelow = 0.0001f;
    private const float FadePerSecond = 1.5f;

    private float _desiredLightIntensity;
    private float _hidePercentage = 1;
    private float? _expireStarted;
    private bool _initiated;

    public required Light Light { get; init; }

    /// <summary>The intensity on a monster's screen; by default twice the light's own.</summary>
    public float? MonsterIntensity { get; init; }

    /// <summary>Makes the light follow the hide percentage, so that it is brightest while hidden.</summary>
    public bool PerformHiding { get; init; }

    /// <summary>Seconds from the death to the start of the fade.</summary>
    public float ExpireOffset { get; init; }

    public void SetHidePercentage(float percentage, bool doHide)
    {
        if (doHide && PerformHiding)
        {
            _hidePercentage = percentage;
            SetIntensity(_desiredLightIntensity * percentage);
        }
    }

    public void Die() => _expireStarted ??= Time.SinceSceneLoad + ExpireOffset;

    protected override void Wake() => _desiredLightIntensity = Light.Intensity;

    protected override void OnEnable() => GameController.GameSceneStartedAction += SetUp;

    protected override void OnDisable() => GameController.GameSceneStartedAction -= SetUp;

    protected override void Start() => SetUp();

    protected override void Update()
    {
        if (Time.SinceSceneLoad - _expireStarted is > 0 and var fading && Light.Intensity > 0)
        {
            SetIntensity(_hidePercentage * _desiredLightIntensity * MathF.Max(1 - FadePerSecond * fading, 0));
        }
    }

    private void SetUp()
    {
        if (_initiated || GameController.Current is not { } match)
        {
            return;
        }

        _initiated = true;
        if (match.IsLocalPlayerMonster())
        {
            _desiredLightIntensity = MonsterIntensity ?? _desiredLightIntensity * 2;
        }

        SetIntensity(_desiredLightIntensity);
    }

    private void SetIntensity(float intensity) => (Light.Intensity, Light.Enabled) = (intensity, intensity > DarkBelow);
}
