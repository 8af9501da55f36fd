using Raylib_cs;

namespace Grovemark.Desktop.Gpu;

/// <summary>Draws quads that have no vertex data: the vertex shader places their corners from their numbers.</summary>
internal sealed class BareQuads : IDisposable
{
    private readonly uint _array = Rlgl.LoadVertexArray();

    public void Draw(int count = 1)
    {
        Rlgl.EnableVertexArray(_array);
        Rlgl.DrawVertexArrayInstanced(0, 6, count);
        GpuState.DrawCalls++;
    }

    public void Dispose() => Rlgl.UnloadVertexArray(_array);
}
