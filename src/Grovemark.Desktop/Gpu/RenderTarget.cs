/*
 * Wraps a texture in a framebuffer so that it can be drawn into and then sampled. With
 * multisampling a second framebuffer takes the drawing, and Resolve has to run before Texture
 * shows it; without, both fields name the same framebuffer and Resolve does nothing. The usual
 * order is Fit, Clear or Bind, drawing, then Resolve. Fit disposes of a target it replaces, so a
 * texture taken from the old one must not be kept.
 */
using Raylib_cs;

namespace Grovemark.Desktop.Gpu;

/// <summary>An off-screen picture to draw into, optionally with depth and multisampling.</summary>
internal sealed class RenderTarget : IDisposable
{
    private readonly uint _textureFrame = Rlgl.LoadFramebuffer();
    private readonly uint _drawFrame;
    private readonly uint _sampleBuffer;

    public RenderTarget(int width, int height, bool depth = false, int samples = 0)
    {
        Texture = GpuTexture.Create(width, height);
        // Keeps the number asked for, not the one the card allows. If 8 are asked for and 4
        // allowed, Fit still finds 8 next time and reuses the target instead of rebuilding it at
        // every call.
        Samples = samples;
        Rlgl.FramebufferAttach(
            _textureFrame, Texture.Id, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        // Has to be set before Attach, which attaches to this framebuffer.
        _drawFrame = _textureFrame;

        // From here on the count is the one in use. Colour and depth must have the same number of
        // samples, or the framebuffer is incomplete.
        samples = Math.Min(samples, Gl.MaxSamples);
        if (samples > 0)
        {
            _drawFrame = Rlgl.LoadFramebuffer();
            _sampleBuffer = Attach(Gl.Rgba8, FramebufferAttachType.ColorChannel0, samples);
        }

        if (depth)
        {
            // Unloading a framebuffer frees its depth buffer too.
            Attach(Gl.Depth24, FramebufferAttachType.Depth, samples);
        }

        if (!Rlgl.FramebufferComplete(_drawFrame))
        {
            throw new InvalidOperationException($"The graphics driver refused a picture of {width} by {height} pixels.");
        }
    }

    public Texture2D Texture { get; }

    public int Width => Texture.Width;

    public int Height => Texture.Height;

    public int Samples { get; }

    /// <summary>
    /// The step from one pixel to the next in texture coordinates, such as 1/1280 across a width of
    /// 1280.
    /// </summary>
    public Vector2 Texel => new(1f / Width, 1f / Height);

    /// <summary>Gives the target back if it fits, and otherwise replaces it by one that does.</summary>
    public static RenderTarget Fit(ref RenderTarget? target, int width, int height, bool depth = false, int samples = 0)
    {
        (width, height) = (Math.Max(width, 1), Math.Max(height, 1));
        if (target is null || (target.Width, target.Height, target.Samples) != (width, height, samples))
        {
            target?.Dispose();
            target = new RenderTarget(width, height, depth, samples);
        }

        return target;
    }

    public void Bind()
    {
        Rlgl.EnableFramebuffer(_drawFrame);
        // The viewport is global state and would otherwise keep the size of the last target.
        Rlgl.Viewport(0, 0, Width, Height);
    }

    /// <summary>Binds the target and fills it with a colour of no alpha.</summary>
    public void Clear(Vector3 color = default)
    {
        Bind();
        // Clamping keeps the casts to byte in range; they cut off fractions, so 0.5 becomes 127.
        color = Vector3.Clamp(color, Vector3.Zero, Vector3.One) * 255;
        // Clearing leaves depth as it was while depth writes are off, and GpuState.Blended turns
        // them off.
        Rlgl.EnableDepthMask();
        Rlgl.ClearColor((byte)color.X, (byte)color.Y, (byte)color.Z, 0);
        Rlgl.ClearScreenBuffers();
    }

    /// <summary>Averages the samples into <see cref="Texture"/>.</summary>
    public void Resolve()
    {
        if (_drawFrame != _textureFrame)
        {
            // Afterwards the texture's framebuffer is the one bound for drawing, so Bind is needed
            // before more multisampled drawing.
            Rlgl.BindFramebuffer(Gl.ReadFramebuffer, _drawFrame);
            Rlgl.BindFramebuffer(Gl.DrawFramebuffer, _textureFrame);
            Gl.CopyColor(Width, Height);
        }
    }

    public void Dispose()
    {
        if (_drawFrame != _textureFrame)
        {
            Rlgl.UnloadFramebuffer(_drawFrame);
            // Unloading the framebuffer frees its depth buffer but not this colour buffer.
            Gl.DeleteRenderbuffer(_sampleBuffer);
        }

        Rlgl.UnloadFramebuffer(_textureFrame);
        Raylib.UnloadTexture(Texture);
    }

    private uint Attach(int format, FramebufferAttachType slot, int samples)
    {
        var buffer = Gl.CreateRenderbuffer(format, Width, Height, samples);
        Rlgl.FramebufferAttach(_drawFrame, buffer, slot, FramebufferAttachTextureType.Renderbuffer, 0);
        return buffer;
    }
}
