/*
 * Draw chooses the square of ground that covers the view, clears the target, and adds first the
 * shade of the walls and then the lamps. Area describes the square of the latest Draw, so it must
 * be read after the call and used with the texture that the call returned. Each lamp that meets
 * walls gets a row of distances, one for each direction, which the lamp shader reads as a texture.
 * The arrays for walls, lamps and distances are reused by every call.
 */
using System.Runtime.InteropServices;
using Grovemark.Desktop.Gpu;

namespace Grovemark.Desktop.Drawing;

/// <summary>
/// The light on the ground in view, seen from above: every lamp and torch, cut by the walls, in its colours, and the shade
/// at the foot of the walls in its alpha. Surfaces look themselves up in it, so a light costs nothing for each surface.
/// </summary>
internal sealed class LightMap : IDisposable
{
    private const int WallLayer = 7;
    private const float WallHeight = 1.25f;
    private const int MaxLamps = 64;
    private const int Directions = 512;
    private const float SoftEdge = 0.3f;
    private const float MaxDepth = 75;
    private const float Margin = 3;
    private const float SizeStep = 8;

    private readonly ShaderProgram _lampShader = new("lamp", "lamp");
    private readonly ShaderProgram _shadeShader = new("shade", "shade");
    private readonly BareQuads _quads = new();
    private readonly WallShade _shade = new();
    private readonly Footprint[] _walls = new Footprint[1024];
    private readonly Vector4[] _lamps = new Vector4[MaxLamps * 3];
    private readonly float[] _distances = new float[MaxLamps * Directions];
    /// <summary>
    /// One column for each direction and one row for each lamp with walls near it, as plain floats.
    /// </summary>
    private readonly Raylib_cs.Texture2D _distanceTexture =
        GpuTexture.Create(Directions, MaxLamps, format: Raylib_cs.PixelFormat.UncompressedR32);
    private RenderTarget? _target;

    /// <summary>x and z of the corner of the square that it covers, and 1 over its side.</summary>
    public Vector4 Area { get; private set; }

    /// <returns>The texture.</returns>
    public uint Draw(in Viewpoint view, List<GroundLight> lamps, QualityLevel quality, MeshStore meshes)
    {
        var target = RenderTarget.Fit(ref _target, quality.LightMapSize, quality.LightMapSize);
        var (center, size) = Cover(view, quality.LightMapSize);
        Area = new Vector4(center - new Vector2(size / 2), 1 / size, 0);
        target.Clear();
        GpuState.Accumulate();

        _shadeShader.Use();
        _shadeShader.Set("lightArea", Area);
        meshes.Draw(_shade.Build(WallsNear(center, size / 2)));

        // The lamps at the front of the list win. With 80 lamps and a quality limit of 100, the
        // first 64 are drawn, because the buffers hold no more.
        DrawLamps(CollectionsMarshal.AsSpan(lamps)[..Math.Min(lamps.Count, Math.Min(quality.MaxLamps, MaxLamps))]);
        return target.Texture.Id;
    }

    public void Dispose()
    {
        _lampShader.Dispose();
        _shadeShader.Dispose();
        _quads.Dispose();
        _target?.Dispose();
        Raylib_cs.Raylib.UnloadTexture(_distanceTexture);
    }

    // The square changes size in steps and moves by whole texels, or shadows would crawl as the camera moves.
    private static (Vector2 Center, float Size) Cover(in Viewpoint view, int texels)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        // Bits 0 and 1 pick a corner of the picture and bit 2 picks the plane: corner 5 is (1, 0)
        // on the raised one. That plane lies at 4 at most and below the camera, so what stands
        // above the ground is covered too.
        for (var corner = 0; corner < 8; corner++)
        {
            var point = new Vector2(corner & 1, corner >> 1 & 1);
            var height = corner < 4 ? 0 : MathF.Min(4, view.Position.Y * 0.9f);
            var ground = view.GroundAt(point, height, MaxDepth).XZ;
            (min, max) = (Vector2.Min(min, ground), Vector2.Max(max, ground));
        }

        // A view 50 wide needs 50 + 6 = 56, which is a whole number of steps; one of 51 needs 57
        // and gets 64.
        var size = MathF.Ceiling((MathF.Max(max.X - min.X, max.Y - min.Y) + 2 * Margin) / SizeStep) * SizeStep;
        var texel = size / texels;
        return (Vector2.Round((min + max) / 2 / texel) * texel, size);
    }

    /// <summary>
    /// The result is a window onto the shared _walls, and the next call overwrites it, so use it up
    /// before asking again.
    /// </summary>
    private ReadOnlySpan<Footprint> WallsNear(Vector2 center, float radius) =>
        _walls.AsSpan(0, Physics.GetFootprints(center.OnGround(WallHeight), radius, _walls, LayerMask.Of(WallLayer)));

    private unsafe void DrawLamps(ReadOnlySpan<GroundLight> lamps)
    {
        if (lamps.IsEmpty)
        {
            return;
        }

        var rows = 0;
        for (var i = 0; i < lamps.Length; i++)
        {
            var lamp = lamps[i];
            var walls = lamp.CastsShadows ? WallsNear(lamp.Center, lamp.Reach) : [];
            // Rows are handed out only to lamps with walls, so they stay packed. If the first and
            // third of three lamps meet walls, the rows are 0, -1 and 1, and -1 marks a lamp
            // without distances.
            var row = walls.IsEmpty ? -1 : rows++;
            if (row >= 0)
            {
                lamp.MeasureWalls(walls, _distances.AsSpan(row * Directions, Directions));
            }

            // A lamp that shines all round has no sides to soften.
            var softEdge = lamp.HalfAngle < MathF.PI ? SoftEdge : 0;
            // Three vectors for each lamp, in the layout that the shader expects; a fourth would
            // also change the size of _lamps and the slice passed below.
            _lamps[i * 3] = new Vector4(lamp.Center, lamp.Heading.X, lamp.Heading.Y);
            _lamps[i * 3 + 1] = new Vector4(lamp.Color, row);
            _lamps[i * 3 + 2] = new Vector4(lamp.Reach, lamp.HalfAngle, softEdge, lamp.IsBeam ? 1 : 0);
        }

        fixed (float* distances = _distances)
        {
            // Only the rows filled this time are uploaded. Older ones remain beneath them, but no
            // lamp refers to those.
            Raylib_cs.Rlgl.UpdateTexture(_distanceTexture.Id, 0, 0, Directions, rows, _distanceTexture.Format, distances);
        }

        _lampShader.Use();
        _lampShader.Set("lightArea", Area);
        _lampShader.Set("lamps", _lamps.AsSpan(0, lamps.Length * 3));
        _lampShader.SetTexture("wallDistances", 0, _distanceTexture.Id);
        _quads.Draw(lamps.Length);
    }
}
