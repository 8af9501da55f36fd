namespace Grovemark.Content.Templates.Arena;

/// <summary>
/// What a flying ship does to the ground under it: the glow of its engines, blown dust, and the thump of touchdown.
/// </summary>
internal sealed class ShipDownwash : Component
{
    private const float GlowHeight = 26;
    private const float DustHeight = 12;
    private const float TouchdownHeight = 0.05f;
    private const float GlowIntensity = 1.8f;
    private const float GlowFadeRate = 5;

    private bool _isAirborne;

    public required Animator Animator { get; init; }

    /// <summary>The parent of the effects, which is kept on the ground.</summary>
    public required Transform Ground { get; init; }

    public required Light Glow { get; init; }

    public required ParticleEmitter Dust { get; init; }

    public required ParticleEmitter Touchdown { get; init; }

    protected override void OnEnable() => Glow.Shine(0);

    protected override void LateUpdate()
    {
        var height = Transform.Position.Y;
        var isBurning = Animator.GetBool("thrusting");
        if (isBurning && !_isAirborne)
        {
            _isAirborne = true;
            Dust.Play();
        }

        if (_isAirborne)
        {
            Ground.Position = Transform.Position with { Y = ArenaParts.JustAboveGround };
            Dust.EmissionEnabled = height < DustHeight;
            if (!isBurning && height < TouchdownHeight)
            {
                _isAirborne = false;
                Dust.Stop();
                Touchdown.Play();
            }
        }

        var glow = _isAirborne ? GlowIntensity * Maths.InverseLerp(GlowHeight, 0, height) : 0;
        Glow.Shine(Maths.MoveTowards(Glow.Intensity, glow, GlowFadeRate * Time.Delta));
    }
}
