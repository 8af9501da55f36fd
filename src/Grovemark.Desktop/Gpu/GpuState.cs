using Raylib_cs;

namespace Grovemark.Desktop.Gpu;

/// <summary>Named combinations of blending, depth and culling, and the count of draw calls.</summary>
internal static class GpuState
{
    public static int DrawCalls { get; set; }

    /// <summary>Colour replaces what is there, and nothing is tested or culled: full-screen passes.</summary>
    public static void Overwrite()
    {
        Rlgl.DisableColorBlend();
        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
    }

    /// <summary>Light adds up towards white without ever clipping.</summary>
    public static void Accumulate()
    {
        Overwrite();
        Rlgl.EnableColorBlend();
        Gl.Blend(Gl.One, Gl.OneMinusSourceColor, Gl.One, Gl.OneMinusSourceAlpha);
    }

    public static void Solid()
    {
        Rlgl.DisableColorBlend();
        Rlgl.EnableDepthTest();
        Rlgl.EnableDepthMask();
        CullBackFaces(true);
    }

    /// <summary>Premultiplied colour over the scene. The target's alpha, which holds the glow, fades behind it.</summary>
    public static void Blended()
    {
        Rlgl.EnableColorBlend();
        Gl.Blend(Gl.One, Gl.OneMinusSourceAlpha, Gl.Zero, Gl.OneMinusSourceAlpha);
        Rlgl.EnableDepthTest();
        Rlgl.DisableDepthMask();
        CullBackFaces(false);
    }

    /// <summary>Our space is left-handed and our faces clockwise, so what OpenGL calls the front is our back.</summary>
    public static void CullBackFaces(bool cull)
    {
        if (cull)
        {
            Rlgl.EnableBackfaceCulling();
            Rlgl.SetCullFace((int)CullMode.Front);
        }
        else
        {
            Rlgl.DisableBackfaceCulling();
        }
    }

    public static void CullFrontFaces()
    {
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetCullFace((int)CullMode.Back);
    }

    public static void BindTexture(int slot, uint texture)
    {
        Rlgl.ActiveTextureSlot(slot);
        Rlgl.EnableTexture(texture);
        Rlgl.ActiveTextureSlot(0);
    }

    /// <summary>Draws into the window again, in the state that the window library's own 2D drawing expects.</summary>
    public static void RestoreWindow()
    {
        Rlgl.DisableFramebuffer();
        Rlgl.Viewport(0, 0, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
        Rlgl.DisableDepthTest();
        Rlgl.EnableDepthMask();
        Rlgl.SetCullFace((int)CullMode.Back);
        Rlgl.EnableBackfaceCulling();
        Rlgl.EnableColorBlend();
        Gl.Blend(Gl.SourceAlpha, Gl.OneMinusSourceAlpha, Gl.SourceAlpha, Gl.OneMinusSourceAlpha);
    }

    private enum CullMode
    {
        Front,
        Back,
    }
}
