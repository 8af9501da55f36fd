namespace Grovemark.Content.Effects;

/// <summary>Draws a tracer: a bright bolt at its head, and a thin haze back to the muzzle.</summary>
internal sealed class TracerRenderer : EffectRenderer
{
    private const int Points = 9;

    public required BulletTrailController Trail { get; init; }

    public required Color Color { get; init; }

    public required float Width { get; init; }

    /// <summary>Metres of the bolt.</summary>
    public float Length { get; init; } = 3.5f;

    /// <summary>How strong the line back to the muzzle is, 0 to 1.</summary>
    public float Haze { get; init; } = 0.3f;

    /// <summary>Metres by which the line zigzags, as lightning does. Such a line has no bolt.</summary>
    public float Jitter { get; init; }

    protected override void Draw(EffectBatch batch)
    {
        var (start, head, glow) = (Trail.StartPosition, Transform.Position, Trail.Afterglow);
        Span<Vector3> line = stackalloc Vector3[Points];
        for (var i = 0; i < Points; i++)
        {
            var stray = i is 0 or Points - 1 ? Vector3.Zero : Rng.Cosmetic.InsideUnitSphere * Jitter;
            line[i] = Vector3.Lerp(start, head, i / (Points - 1f)) + stray;
        }

        var haze = Color.WithAlpha(Haze * glow);
        batch.Ribbon(line, Width * 0.5f, Width * 0.8f, haze.WithAlpha(haze.A * Haze), haze, Blending.Transparent);
        if (Jitter == 0)
        {
            var tail = Vector3.MoveTowards(head, start, Length * glow * glow);
            var (faint, solid) = (Color.WithAlpha(0.2f * glow), Color.WithAlpha(glow));
            batch.Ribbon([tail, head], Width * 0.6f, Width * 1.8f, faint, solid, Blending.Transparent);
            batch.Ribbon([tail, head], 0, Width * 0.6f, faint, solid, Blending.Additive);
        }
    }
}
