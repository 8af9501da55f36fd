using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Grovemark.Desktop.Ui;

/// <summary>A picture of how far each point is from a glyph's outline: half alpha on it, more inside and less outside.</summary>
internal sealed class GlyphField
{
    public const int PixelsPerEm = 56;

    /// <summary>The distance that the alpha's whole range spans, in multiples of the font size.</summary>
    public const float Depth = 0.4f;

    private const int Reach = (int)(Depth / 2 * PixelsPerEm) + 2;
    private const int CurveSteps = 4;

    private readonly List<(Vector2 From, Vector2 To)> _edges = [];
    private readonly SKRectI _area;

    public GlyphField(SKPath path)
    {
        _area = SKRectI.Inflate(SKRectI.Ceiling(path.Bounds, outwards: true), Reach, Reach);

        // Strokes may overlap in the font, and an edge inside another stroke would show as a seam.
        using var merged = path.Simplify();
        Trace(merged ?? path);
    }

    public int Width => _area.Width;

    public int Height => _area.Height;

    /// <summary>What the picture covers inside its border, in multiples of the font size and with y up.</summary>
    public Rect Bounds =>
        new Rect(_area.Left, -_area.Bottom, Width, Height).Inset(1).Transformed(Matrix3x2.CreateScale(1f / PixelsPerEm));

    /// <summary>RGBA, top row first.</summary>
    public byte[] Render()
    {
        var pixels = new byte[Width * Height * 4];
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x += Vector<float>.Count)
            {
                var depths = DepthsFrom(new Vector2(_area.Left + x + 0.5f, _area.Top + y + 0.5f)) / (Depth * PixelsPerEm);
                for (var lane = 0; lane < Math.Min(Vector<float>.Count, Width - x); lane++)
                {
                    pixels[(y * Width + x + lane) * 4 + 3] = (byte)MathF.Round(
                        Maths.Clamp01(0.5f + depths[lane]) * byte.MaxValue);
                }
            }
        }

        return pixels;
    }

    /// <summary>A run of pixels at once, and optimised from its first call, because a frame waits for each new glyph.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Vector<float> DepthsFrom(Vector2 first)
    {
        var (nearest, isInside) = (new Vector<float>(float.MaxValue), Vector<int>.Zero);
        foreach (var (from, to) in _edges)
        {
            var edge = to - from;
            var (x, y) = (Vector.CreateSequence(first.X - from.X, 1f), new Vector<float>(first.Y - from.Y));
            var along = Vector.ClampNative(
                (x * edge.X + y * edge.Y) / edge.LengthSquared(), Vector<float>.Zero, Vector<float>.One);
            var (awayX, awayY) = (x - along * edge.X, y - along * edge.Y);
            nearest = Vector.MinNative(nearest, awayX * awayX + awayY * awayY);
            if ((from.Y > first.Y) != (to.Y > first.Y))
            {
                isInside ^= Vector.LessThan(x, y * edge.X / edge.Y);
            }
        }

        var distance = Vector.SquareRoot(nearest);
        return Vector.ConditionalSelect(isInside, distance, -distance);
    }

    private void Trace(SKPath path)
    {
        using var verbs = path.CreateIterator(forceClose: true);
        Span<SKPoint> points = stackalloc SKPoint[4];
        for (var verb = verbs.Next(points); verb != SKPathVerb.Done; verb = verbs.Next(points))
        {
            if (verb == SKPathVerb.Line)
            {
                AddEdge(Point(points[0]), Point(points[1]));
            }
            else if (verb == SKPathVerb.Quad)
            {
                AddCurve(Point(points[0]), Point(points[1]), Point(points[2]));
            }
        }

        static Vector2 Point(SKPoint point) => new(point.X, point.Y);
    }

    private void AddCurve(Vector2 from, Vector2 control, Vector2 to)
    {
        for (var step = 0f; step < CurveSteps; step++)
        {
            AddEdge(At(step / CurveSteps), At((step + 1) / CurveSteps));
        }

        Vector2 At(float share) => Vector2.Lerp(Vector2.Lerp(from, control, share), Vector2.Lerp(control, to, share), share);
    }

    private void AddEdge(Vector2 from, Vector2 to)
    {
        if (from != to)
        {
            _edges.Add((from, to));
        }
    }
}
