/*
 * Draws either the player's aim cone or a box as glowing ribbons, depending on whether Cone is
 * set. Both paths end in Edge, which moves local points into the world before it draws.
 */
namespace Grovemark.Content.Effects;

/// <summary>Draws the bright edge of the aim cone or the aim box.</summary>
internal sealed class AimOutline : EffectRenderer
{
    /// <summary>
    /// Applied after the points are in world space, so scaling the object does not thicken the
    /// line.
    /// </summary>
    private const float Width = 0.26f;
    private const float ChevronSpacing = 1.6f;

    public required Color Color { get; init; }

    /// <summary>Without a cone it outlines the unit square of its own object.</summary>
    public PlayerAimConeIndicatorController? Cone { get; init; }

    protected override bool IsOnGround => true;

    protected override void Draw(EffectBatch batch)
    {
        if (Cone is null)
        {
            // The cone branch needs a tip and at least two rim points; with fewer, nothing is
            // drawn.
            DrawBox(batch);
        }
        else if (Cone.Outline is [var tip, var first, .., var last] outline)
        {
            Edge(batch, tip, first, 0);
            Edge(batch, tip, last, 0);
            for (var ray = 2; ray < outline.Length; ray++)
            {
                Edge(batch, outline[ray - 1], outline[ray]);
            }
        }
    }

    private void DrawBox(EffectBatch batch)
    {
        Edge(batch, new(-0.5f, -0.5f, 0), new(-0.5f, 0.5f, 0), 0.1f);
        Edge(batch, new(0.5f, -0.5f, 0), new(0.5f, 0.5f, 0), 0.1f);
        Edge(batch, new(-0.5f, 0.5f, 0), new(0.5f, 0.5f, 0));

        // Converts the spacing to the unit square: a length of 8 gives steps of 0.2. The maximum
        // avoids division by zero and caps the step at 1, where no chevron fits.
        var step = ChevronSpacing / MathF.Max(Transform.LocalScale.Y, ChevronSpacing);
        // The offset grows by one step twice a second, then wraps without a visible jump.
        for (var along = (step * (1 + (Time.Real * 2 % 1))) - 0.5f; along < 0.5f; along += step)
        {
            Edge(batch, new(-0.28f, along - (step / 4), 0), new(0, along, 0), 0.3f);
            Edge(batch, new(0.28f, along - (step / 4), 0), new(0, along, 0), 0.3f);
        }
    }

    private void Edge(EffectBatch batch, Vector3 from, Vector3 to, float startAlpha = 1)
    {
        ReadOnlySpan<Vector3> ends = [Transform.TransformPoint(from), Transform.TransformPoint(to)];
        batch.Ribbon(ends, Width, Width, Color.WithAlpha(startAlpha), Color, Blending.Transparent);
    }
}
