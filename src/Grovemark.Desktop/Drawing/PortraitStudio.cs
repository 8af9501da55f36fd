/*
 * TextureOf rounds the size asked for, looks for a picture already taken of that portrait at that
 * size, and calls Take only when there is none. Take aims a camera with Frame, lights the model
 * with Lamps, draws it large and copies it into a smaller target that is kept in _taken. The
 * studio owns those pictures, so FreeAll ends every texture it has handed out, and a later request
 * takes a new one. The mesh store and the shader are borrowed and are not disposed here.
 */
using Grovemark.Desktop.Gpu;

namespace Grovemark.Desktop.Drawing;

/// <summary>Photographs models for the interface, under a key light, a fill and a back light.</summary>
internal sealed class PortraitStudio(MeshStore meshes, SurfaceShader shader) : IDisposable
{
    private const float FieldOfView = 22;
    private const int SmallestSize = 128;
    private const int LargestSize = 1024;

    private static readonly RenderSettings Room = new()
    {
        AmbientSky = new Color(0.24f, 0.26f, 0.34f, 1),
        AmbientEquator = new Color(0.13f, 0.14f, 0.22f, 1),
        AmbientGround = new Color(0.05f, 0.05f, 0.1f, 1),
    };

    private readonly Dictionary<(Portrait, int), RenderTarget> _taken = [];
    private readonly ShaderProgram _copy = new("screen", "copy");
    private readonly BareQuads _quad = new();
    /// <summary>
    /// Stands in the light map's place, since the shader binds one even where no lamps shine.
    /// </summary>
    private readonly Raylib_cs.Texture2D _noLamps = GpuTexture.Create(1, 1, [0, 0, 0, 0]);

    /// <summary>A square picture with premultiplied alpha, at least as sharp as asked. It lasts until the scene ends.</summary>
    public Raylib_cs.Texture2D TextureOf(Portrait portrait, int pixels = 512)
    {
        // 50 becomes 128, 300 becomes 512 and 5000 becomes 1024, so near sizes share a picture.
        var size = (int)BitOperations.RoundUpToPowerOf2((uint)Math.Clamp(pixels, SmallestSize, LargestSize));
        if (!_taken.TryGetValue((portrait, size), out var picture))
        {
            _taken[(portrait, size)] = picture = Take(portrait, size);
        }

        return picture.Texture;
    }

    public void FreeAll()
    {
        foreach (var picture in _taken.Values)
        {
            picture.Dispose();
        }

        _taken.Clear();
    }

    public void Dispose()
    {
        FreeAll();
        _copy.Dispose();
        _quad.Dispose();
        Raylib_cs.Raylib.UnloadTexture(_noLamps);
    }

    private static Viewpoint Frame(Portrait portrait)
    {
        var bounds = portrait.Mesh.Bounds;
        // A model 2 high with a diagonal of 2.4 gets max(2, 1.8) * 1.15 = 2.3. The floor of 0.1
        // keeps the camera off the model when its bounds are empty.
        var span = portrait.Span ?? MathF.Max(MathF.Max(bounds.Size.Y, bounds.Size.Length() * 0.75f) * 1.15f, 0.1f);
        // The distance at which the span just fills the field of view: for 2.3 it is 1.15 / tan
        // 11°, about 5.9.
        var distance = span / 2 / MathF.Tan(float.DegreesToRadians(FieldOfView / 2));
        var rotation = Quaternion.Euler(new Vector3(portrait.Pitch, 180 - portrait.Yaw, 0));
        var eye = (portrait.Focus ?? bounds.Center) - Vector3.Transform(Vector3.UnitZ * distance, rotation);
        // Both clip planes grow with the distance, so tiny and huge models are framed alike.
        return new Viewpoint(eye, rotation, FieldOfView, Aspect: 1, distance / 10, distance * 2 + bounds.Size.Length());
    }

    private static List<Sun> Lamps(Portrait portrait, Quaternion view)
    {
        return
        [
            From(-0.55f, 0.6f, -0.6f, new Vector3(0.72f, 0.66f, 0.55f)),
            From(0.8f, -0.1f, -0.5f, new Vector3(0.1f, 0.14f, 0.22f)),
            From(0.75f, 0.4f, 0.45f, portrait.BackLight.ToVector4().AsVector3() * 1.2f),
        ];

        // Directions are given relative to the camera and turned with it, so the light falls the
        // same way on the picture whatever the portrait's yaw and pitch.
        Sun From(float right, float up, float ahead, Vector3 color) =>
            new(Vector3.Transform(Vector3.Normalize(new Vector3(right, up, ahead)), view), color);
    }

    // Drawn at twice the size and scaled down, which smooths the edges at any quality level.
    private RenderTarget Take(Portrait portrait, int size)
    {
        // Flushes what the interface has queued; otherwise it would be drawn later, into the
        // portrait's target or with its state.
        Raylib_cs.Rlgl.DrawRenderBatchActive();
        var view = Frame(portrait);
        using var large = new RenderTarget(size * 2, size * 2, depth: true);
        large.Clear();
        GpuState.Solid();
        // Zero dark vision makes IsNight false, which leaves out the night extras of the shader.
        shader.Begin(view, new Lighting(Room, Vector3.Zero, Lamps(portrait, view.Rotation), _noLamps.Id, Vector4.Zero));
        shader.SetMaterial(portrait.Material, Color.White, RenderingLayers.Default, SurfaceShader.Output.Coverage);
        shader.SetModel(Matrix4x4.Identity, portrait.Pose);
        meshes.Draw(portrait.Mesh);

        var picture = new RenderTarget(size, size);
        picture.Bind();
        GpuState.Overwrite();
        _copy.Use();
        _copy.SetTexture("source", 0, large.Texture.Id);
        _quad.Draw();
        GpuState.RestoreWindow();
        // Only now, because mipmaps are made from the finished picture.
        GpuTexture.WithMipmaps(picture.Texture);
        return picture;
    }
}
