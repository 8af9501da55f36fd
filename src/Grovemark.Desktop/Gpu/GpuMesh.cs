/*
 * Holds a vertex array with one vertex and one index buffer, and draws a mesh from them. The
 * constructor records the vertex layout over empty buffers, and Draw fills both when the mesh's
 * version differs from the one last uploaded. Only versions are compared, so an instance has to be
 * given the same mesh every time, as MeshStore does.
 */
using Raylib_cs;
using Mesh = Grovemark.Engine.Rendering.Mesh;

namespace Grovemark.Desktop.Gpu;

/// <summary>The graphics card's copy of a mesh, which follows the mesh's changes.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly uint _array = Rlgl.LoadVertexArray();
    private readonly uint _vertices;
    private readonly uint _indices;
    /// <summary>
    /// Null until the first upload, so that whatever version the mesh has counts as new.
    /// </summary>
    private int? _version;

    public GpuMesh()
    {
        Rlgl.EnableVertexArray(_array);
        _vertices = Rlgl.LoadVertexBuffer(null, 0, false);
        _indices = Rlgl.LoadVertexBufferElement(null, 0, false);
        // Describes the vertex buffer that LoadVertexBuffer left bound. The offsets add up the
        // sizes before them (12, 12, 8 and 4 bytes) and must match the fields of Vertex.
        Describe(0, 3, Gl.Float, offset: 0);
        Describe(1, 3, Gl.Float, offset: 12);
        Describe(2, 2, Gl.Float, offset: 24);
        Describe(3, 4, Gl.UnsignedByte, offset: 32);
        Describe(4, 4, Gl.UnsignedByte, offset: 36);
    }

    public long LastUsedFrame { get; set; }

    public void Draw(Mesh mesh)
    {
        var triangles = mesh.Triangles;
        Rlgl.EnableVertexArray(_array);
        if (_version != mesh.Version)
        {
            // The vertex array brings its index buffer with it but not the array buffer binding,
            // so without this the vertices would go to another buffer.
            Rlgl.EnableVertexBuffer(_vertices);
            // The first upload is marked as static; a second one shows that the mesh changes, and
            // is marked as streamed.
            Gl.BufferData(Gl.ArrayBuffer, mesh.Vertices, changesOften: _version is not null);
            Gl.BufferData(Gl.ElementBuffer, triangles, changesOften: _version is not null);
            _version = mesh.Version;
        }

        Gl.DrawTriangles(triangles.Length);
        GpuState.DrawCalls++;
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(_array);
        Rlgl.UnloadVertexBuffer(_vertices);
        Rlgl.UnloadVertexBuffer(_indices);
    }

    private static void Describe(uint location, int count, int type, int offset)
    {
        // Bytes are normalized, so that 255 reaches the shader as 1; floats arrive as they are.
        Rlgl.SetVertexAttribute(location, count, type, type == Gl.UnsignedByte, sizeof(Vertex), offset);
        Rlgl.EnableVertexAttribute(location);
    }
}
