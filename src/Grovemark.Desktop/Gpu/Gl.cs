/*
 * Calls OpenGL through raw function pointers, which Find takes from the system's OpenGL library
 * or, failing that, asks the driver for. Pointers needed while drawing are kept in static fields;
 * the rarer functions are looked up at each call. The methods act on whatever buffer, framebuffer
 * or program is bound at the time, so callers bind first. Nothing checks the pointer types, so
 * each has to match the C signature exactly.
 */
using System.Runtime.InteropServices;

namespace Grovemark.Desktop.Gpu;

/// <summary>The few OpenGL 3.3 calls that the window library does not wrap. Usable once a window is open.</summary>
internal static unsafe class Gl
{
    public const int UnsignedByte = 0x1401;
    public const int Float = 0x1406;
    public const int ArrayBuffer = 0x8892;
    public const int ElementBuffer = 0x8893;
    public const int ReadFramebuffer = 0x8CA8;
    public const int DrawFramebuffer = 0x8CA9;
    public const int Rgba8 = 0x8058;
    public const int Depth24 = 0x81A6;
    public const int LessOrEqual = 0x0203;
    public const int Greater = 0x0204;
    public const int Zero = 0;
    public const int One = 1;
    public const int OneMinusSourceColor = 0x0301;
    public const int SourceAlpha = 0x0302;
    public const int OneMinusSourceAlpha = 0x0303;

    private const int ColorBufferBit = 0x4000;
    private const int Nearest = 0x2600;
    private const int Triangles = 4;
    private const int UnsignedInt = 0x1405;
    private const int StaticDraw = 0x88E4;
    private const int StreamDraw = 0x88E0;
    private const int Renderbuffer = 0x8D41;
    private const int MaxSamplesName = 0x8D57;

    /// <summary>
    /// Filled in when the class is initialized. On Windows that needs a current OpenGL context,
    /// without which wglGetProcAddress finds nothing.
    /// </summary>
    private static readonly nint DrawElementsCall = Find("glDrawElements");
    private static readonly nint BufferDataCall = Find("glBufferData");
    private static readonly nint BlitCall = Find("glBlitFramebuffer");
    private static readonly nint DepthFuncCall = Find("glDepthFunc");
    private static readonly nint BlendFuncSeparateCall = Find("glBlendFuncSeparate");
    private static readonly nint UniformMatrixCall = Find("glUniformMatrix4fv");

    public static int MaxSamples
    {
        get
        {
            int samples;
            ((delegate* unmanaged<int, int*, void>)Find("glGetIntegerv"))(MaxSamplesName, &samples);
            return samples;
        }
    }

    /// <summary>
    /// Takes the number of indices, three to a triangle. The null is an offset of 0 into the
    /// element buffer of the bound vertex array.
    /// </summary>
    public static void DrawTriangles(int indexCount) =>
        ((delegate* unmanaged<int, int, int, void*, void>)DrawElementsCall)(Triangles, indexCount, UnsignedInt, null);

    public static void BufferData<T>(int target, ReadOnlySpan<T> data, bool changesOften)
        where T : unmanaged
    {
        // Replaces the whole content of the buffer bound to the target. An empty span is pinned as
        // null and gives a size of 0, which leaves the buffer empty.
        fixed (T* first = data)
        {
            var usage = changesOften ? StreamDraw : StaticDraw;
            ((delegate* unmanaged<int, nint, void*, int, void>)BufferDataCall)(target, data.Length * sizeof(T), first, usage);
        }
    }

    /// <summary>From the framebuffer bound for reading to the one bound for drawing.</summary>
    public static void CopyColor(int width, int height) =>
        ((delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void>)BlitCall)(
            0, 0, width, height, 0, 0, width, height, ColorBufferBit, Nearest);

    /// <summary>
    /// Sets the comparison alone; testing itself is switched on and off separately, as in
    /// GpuState.Solid.
    /// </summary>
    public static void DepthTest(int comparison) => ((delegate* unmanaged<int, void>)DepthFuncCall)(comparison);

    /// <summary>
    /// Alpha has factors of its own, so that GpuState.Blended can add colour and yet only fade the
    /// target's alpha: under a source alpha of 0.25, a target alpha of 0.8 becomes 0.6.
    /// </summary>
    public static void Blend(int source, int target, int sourceAlpha, int targetAlpha) =>
        ((delegate* unmanaged<int, int, int, int, void>)BlendFuncSeparateCall)(source, target, sourceAlpha, targetAlpha);

    /// <summary>
    /// Row-vector matrices, read by OpenGL as columns, arrive as the column-vector matrices that shaders expect.
    /// </summary>
    public static void UniformMatrices(int location, ReadOnlySpan<Matrix4x4> matrices)
    {
        // A Matrix4x4 keeps its translation in floats 12 to 14, which OpenGL reads as its fourth
        // column, so the transpose flag stays 0. The values go to the program in use.
        fixed (Matrix4x4* first = matrices)
        {
            ((delegate* unmanaged<int, int, byte, void*, void>)UniformMatrixCall)(location, matrices.Length, 0, first);
        }
    }

    /// <summary>
    /// The caller owns the id that comes back. With 0 samples the storage is an ordinary
    /// single-sampled one; the count must not exceed MaxSamples, which RenderTarget sees to.
    /// </summary>
    public static uint CreateRenderbuffer(int format, int width, int height, int samples)
    {
        uint id;
        ((delegate* unmanaged<int, uint*, void>)Find("glGenRenderbuffers"))(1, &id);
        ((delegate* unmanaged<int, uint, void>)Find("glBindRenderbuffer"))(Renderbuffer, id);
        var allocate = (delegate* unmanaged<int, int, int, int, int, void>)Find("glRenderbufferStorageMultisample");
        allocate(Renderbuffer, samples, format, width, height);
        return id;
    }

    public static void DeleteRenderbuffer(uint id) =>
        ((delegate* unmanaged<int, uint*, void>)Find("glDeleteRenderbuffers"))(1, &id);

    private static nint Find(string name)
    {
        var (path, lookUp) = OperatingSystem.IsWindows() ? ("opengl32.dll", "wglGetProcAddress")
            : OperatingSystem.IsMacOS() ? ("/System/Library/Frameworks/OpenGL.framework/OpenGL", null)
            : ("libGL.so.1", "glXGetProcAddressARB");
        var library = NativeLibrary.Load(path);
        // The Windows library exports only the old core functions: glDrawElements is found here,
        // while glBlitFramebuffer has to be asked of the driver below.
        if (NativeLibrary.TryGetExport(library, name, out var address))
        {
            return address;
        }

        if (lookUp is not null)
        {
            // The C function reads up to a zero byte, which GetBytes does not add by itself.
            fixed (byte* text = System.Text.Encoding.ASCII.GetBytes(name + '\0'))
            {
                address = ((delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(library, lookUp))(text);
            }
        }

        // The address is still 0 if both lookups failed, or on macOS if the first one did.
        // Throwing here keeps a null pointer from being called.
        return address != 0 ? address : throw new EntryPointNotFoundException($"The graphics driver lacks {name}.");
    }
}
