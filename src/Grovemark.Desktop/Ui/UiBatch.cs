/*
 * Gathers triangles in two lists in memory and sends them to the graphics card as one indexed
 * draw. A caller first names the paint state and texture with Use, then adds vertices, then joins
 * them by index. Vertices are transformed and tinted as they are added, so transform, alpha and
 * greyness may change within a batch, whereas clip and texture are read at the flush and hold for
 * all of it. The last triangles stay undrawn until somebody calls Flush.
 */
using System.Runtime.InteropServices;
using Grovemark.Desktop.Gpu;
using Raylib_cs;
using Color = Grovemark.Engine.Mathematics.Color;

namespace Grovemark.Desktop.Ui;

/// <summary>Collects the interface's triangles, and draws them whenever the texture or the clip changes.</summary>
internal sealed unsafe class UiBatch : IDisposable
{
    private const float Untextured = -1;

    private readonly ShaderProgram _shader = new("ui", "ui");
    private readonly List<UiVertex> _vertices = [];
    private readonly List<int> _indices = [];
    private readonly uint _array = Rlgl.LoadVertexArray();
    private readonly uint _vertexBuffer;
    private readonly uint _indexBuffer;
    private PaintState _state;
    private uint _texture;

    public UiBatch()
    {
        Rlgl.EnableVertexArray(_array);
        _vertexBuffer = Rlgl.LoadVertexBuffer(null, 0, true);
        _indexBuffer = Rlgl.LoadVertexBufferElement(null, 0, true);
        // Floats per attribute, in the order of UiVertex's fields, which start at bytes 0, 8, 16
        // and 32 of a 44-byte vertex. A change to either must be made to both.
        ReadOnlySpan<int> floatsInField = [2, 2, 4, 3];
        for (int field = 0, offset = 0; field < floatsInField.Length; offset += floatsInField[field++] * sizeof(float))
        {
            Rlgl.SetVertexAttribute((uint)field, floatsInField[field], Gl.Float, false, sizeof(UiVertex), offset);
            Rlgl.EnableVertexAttribute((uint)field);
        }

        Rlgl.DisableVertexArray();
    }

    public static Vector2[] QuadCorners { get; } = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)];

    public int VertexCount => _vertices.Count;

    /// <summary>Sets how the next vertices are placed and clipped. A shape has no texture, and goes with any.</summary>
    public void Use(in PaintState state, uint? texture)
    {
        // A null texture keeps the current one, so a shape between two glyphs does not split their
        // batch. The flush must come before the new state is stored, because it draws with the old
        // clip and texture.
        if (state.Clip != _state.Clip || (texture ?? _texture) != _texture)
        {
            Flush();
        }

        _state = state;
        _texture = texture ?? _texture;
    }

    public void AddVertex(Vector2 point, Color color) => AddVertex(point, default, color, 0, Untextured);

    /// <summary>
    /// A sharpness above 0 reads the texture as a glyph's distance field, whose outline lies at the edge value.
    /// </summary>
    public void AddVertex(Vector2 point, Vector2 uv, Color color, float edge = 0, float sharpness = 0, bool additive = false)
    {
        var alpha = color.A * _state.Alpha;
        // The blend adds the source to the target times one minus source alpha. White at alpha 0.5
        // becomes (0.5, 0.5, 0.5, 0.5) and covers half of what lies below; additive sets the last
        // number to 0, so the target stays whole and the colour is added to it.
        var premultiplied = new Vector4(color.R * alpha, color.G * alpha, color.B * alpha, additive ? 0 : alpha);
        var treatment = new Vector3(edge, sharpness, _state.Greyness);
        _vertices.Add(new UiVertex(Vector2.Transform(point, _state.ToScreen), uv, premultiplied, treatment));
    }

    public void AddTriangle(int a, int b, int c) => _indices.AddRange(a, b, c);

    /// <summary>Joins the vertices from one on into a convex polygon.</summary>
    public void AddFan(int first)
    {
        // Four vertices from 8 on give the triangles 8, 9, 10 and 8, 10, 11; fewer than three give
        // none.
        for (var i = first + 2; i < VertexCount; i++)
        {
            AddTriangle(first, i - 1, i);
        }
    }

    public void Flush()
    {
        // Vertices that no triangle uses yet are kept, so indices already handed out for them stay
        // valid.
        if (_indices.Count == 0)
        {
            return;
        }

        GpuState.Overwrite();
        Rlgl.EnableColorBlend();
        Gl.Blend(Gl.One, Gl.OneMinusSourceAlpha, Gl.One, Gl.OneMinusSourceAlpha);
        var (corner, size) = (Vector2.Round(_state.Clip.Min), Vector2.Round(_state.Clip.Size));
        Rlgl.EnableScissorTest();
        Rlgl.Scissor((int)corner.X, (int)corner.Y, (int)size.X, (int)size.Y);

        _shader.Use();
        _shader.Set("screenSize", Screen.Size);
        _shader.SetTexture("picture", 0, _texture);
        Rlgl.EnableVertexArray(_array);
        Rlgl.EnableVertexBuffer(_vertexBuffer);
        Gl.BufferData<UiVertex>(Gl.ArrayBuffer, CollectionsMarshal.AsSpan(_vertices), changesOften: true);
        Gl.BufferData<int>(Gl.ElementBuffer, CollectionsMarshal.AsSpan(_indices), changesOften: true);
        Gl.DrawTriangles(_indices.Count);
        GpuState.DrawCalls++;

        // A portrait may be taken between two batches, and must not be clipped.
        Rlgl.DisableScissorTest();
        GpuState.RestoreWindow();
        _vertices.Clear();
        _indices.Clear();
    }

    public void Dispose()
    {
        _shader.Dispose();
        Rlgl.UnloadVertexArray(_array);
        Rlgl.UnloadVertexBuffer(_vertexBuffer);
        Rlgl.UnloadVertexBuffer(_indexBuffer);
    }

    private readonly record struct UiVertex(Vector2 Position, Vector2 Uv, Vector4 Color, Vector3 Treatment);
}
