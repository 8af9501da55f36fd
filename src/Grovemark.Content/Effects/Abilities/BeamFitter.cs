namespace Grovemark.Content.Effects.Abilities;

/// <summary>Shrinks a beam's effect so that it ends where the beam does, and does not show through a wall.</summary>
internal sealed class BeamFitter : Component
{
    private const float SmallestShare = 0.2f;

    public required BeamPlayerAbilityController Beam { get; init; }

    /// <summary>Metres in front of the character at which the effect starts.</summary>
    public required float Nozzle { get; init; }

    protected override void Update()
    {
        if (Beam.IsSpawned && Beam.IsChanneling())
        {
            var share = Maths.InverseLerp(Nozzle, Beam.BeamRange, Beam.GetBeamLength());
            Transform.LocalScale = new Vector3(MathF.Max(share, SmallestShare));
        }
    }
}
