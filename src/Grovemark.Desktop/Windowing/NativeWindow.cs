using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Grovemark.Desktop.Windowing;

/// <summary>
/// Opens the window library's window and forwards its warnings to our log. The library crashes after a failed start instead
/// of returning, so the process is ended from inside the warning that announces the failure.
/// </summary>
internal static unsafe class NativeWindow
{
    private const string NoDisplay = "Grovemark cannot open its window: no display was found.";
    private const string NoOpenGl = "Grovemark cannot open its window: it needs a graphics driver with OpenGL 3.3.";

    public static void Open(int width, int height, string title)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnWarning);
        Raylib.InitWindow(width, height, title);
        if (!Raylib.IsWindowReady())
        {
            GiveUp(NoOpenGl);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnWarning(int level, sbyte* format, sbyte* arguments)
    {
        var message = Logging.GetLogMessage((nint)format, (nint)arguments);
        Log.Warning(message);
        if (message.Contains("Failed to initialize GLFW"))
        {
            GiveUp(NoDisplay);
        }
        else if (message.Contains("Failed to initialize Window") || message.Contains("Cannot load OpenGL extensions"))
        {
            GiveUp(NoOpenGl);
        }
    }

    [DoesNotReturn]
    private static void GiveUp(string reason)
    {
        Console.Error.WriteLine(reason);
        Environment.Exit(1);
    }
}
