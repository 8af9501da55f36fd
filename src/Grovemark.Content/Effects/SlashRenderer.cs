/*
 * Paints each stroke of a claw attack as concentric arcs that race out and then fade from the
 * tail. Clock is the only timer: IsInView limits drawing to the first 0.3 seconds of its playback,
 * and Draw turns the same time into the ends and strength of each arc. DrawArc then lays out the
 * points, and DrawBlade paints them twice.
 */
namespace Grovemark.Content.Effects;

/// <summary>Draws claw marks in the air, sweeping round its object each time that an emitter is played.</summary>
internal sealed class SlashRenderer : EffectRenderer
{
    private const float SweepSeconds = 0.1f;
    private const float Seconds = 0.3f;
    private const int Points = 11;
    /// <summary>
    /// Both halves of a blade include this point. With 11 points they are 0 to 5 and 5 to 10, equal
    /// in length only while Points is odd.
    /// </summary>
    private const int Middle = Points / 2;

    public required ParticleEmitter Clock { get; init; }

    public required Color Color { get; init; }

    public required float Reach { get; init; }

    public required int Talons { get; init; }

    public required (float From, float To)[] Sweeps { get; init; }

    protected override bool IsInView(in Frustum frustum) =>
        Clock.IsPlaying && Clock.PlaybackTime < Seconds && base.IsInView(frustum);

    protected override void Draw(EffectBatch batch)
    {
        var head = Ease.OutCubic.Apply(Maths.Clamp01(Clock.PlaybackTime / SweepSeconds));
        // From here the tail chases the head: at 0.2 seconds fade is 0.5, so the arc starts 35% of
        // the way along its sweep and has half its strength.
        var fade = Maths.InverseLerp(SweepSeconds, Seconds, Clock.PlaybackTime);
        foreach (var (from, to) in Sweeps)
        {
            for (var talon = 0; talon < Talons; talon++)
            {
                // With a reach of 2 the talons run at 1.7, 1.4 and 1.1 metres; the radius stays
                // above zero for up to six talons.
                var radius = Reach * (0.85f - (0.15f * talon));
                DrawArc(batch, float.Lerp(from, to, fade * 0.7f), float.Lerp(from, to, head), radius, 1 - fade);
            }
        }
    }

    private void DrawArc(EffectBatch batch, float from, float to, float radius, float strength)
    {
        Span<Vector3> arc = stackalloc Vector3[Points];
        for (var i = 0; i < Points; i++)
        {
            var along = i / (Points - 1f);
            var point = Quaternion.FromYaw(float.Lerp(from, to, along)) * Vector3.Forward * radius;
            arc[i] = Transform.TransformPoint(point with { Y = 0.5f - (0.6f * along) });
        }

        DrawBlade(batch, arc, Reach * 0.3f, Color.WithAlpha(strength), Blending.Transparent);
        DrawBlade(batch, arc, Reach * 0.05f, Color.White.WithAlpha(strength * 0.3f), Blending.Additive);
    }

    // Two ribbons that meet at their widest make a blade with two points.
    private static void DrawBlade(EffectBatch batch, ReadOnlySpan<Vector3> arc, float width, Color color, Blending blending)
    {
        batch.Ribbon(arc[..(Middle + 1)], 0, width, color, color, blending);
        batch.Ribbon(arc[Middle..], width, 0, color, color, blending);
    }
}
