using System.Runtime.InteropServices;

namespace Grovemark.Engine.Rendering;

/// <summary>One corner of a triangle, laid out exactly as the graphics card reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct Vertex(Vector3 position, Vector3 normal, Color color, float glow = 0, int joint = 0)
{
    public Vector3 Position = position;
    public Vector3 Normal = normal;
    public Vector2 Uv;
    private uint _color = Pack(color);
    private byte _glow = ToByte(glow);
    private byte _joint = (byte)joint;
    private byte _sway;
    private byte _grain;

    public Color Color
    {
        readonly get => new((byte)_color / 255f, (byte)(_color >> 8) / 255f, (byte)(_color >> 16) / 255f, (_color >> 24) / 255f);
        set => _color = Pack(value);
    }

    /// <summary>0 is lit by the scene; 1 shines in its own colour, and blooms.</summary>
    public float Glow
    {
        readonly get => _glow / 255f;
        set => _glow = ToByte(value);
    }

    /// <summary>The joint of the renderer's <see cref="IJointPose"/> that carries this vertex.</summary>
    public int Joint
    {
        readonly get => _joint;
        set => _joint = (byte)value;
    }

    /// <summary>How far the wind moves this vertex, 0 to 1 m.</summary>
    public float Sway
    {
        readonly get => _sway / 255f;
        set => _sway = ToByte(value);
    }

    /// <summary>Strength, 0 to 1, of the mottling that keeps ground from looking like one flat colour.</summary>
    public float Grain
    {
        readonly get => _grain / 255f;
        set => _grain = ToByte(value);
    }

    private static byte ToByte(float value) => (byte)(Math.Clamp(value, 0, 1) * 255 + 0.5f);

    private static uint Pack(Color color) =>
        ToByte(color.R) | (uint)ToByte(color.G) << 8 | (uint)ToByte(color.B) << 16 | (uint)ToByte(color.A) << 24;
}
