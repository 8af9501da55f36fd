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

    // The last three are the library's codes for no OpenGL at all, too old a one, and no usable pixel format.
    private static readonly string[] OpenGlFailures =
    [
        "Failed to initialize Window", "Cannot load OpenGL", "Failed to create context",
        "Error: 65542", "Error: 65543", "Error: 65545",
    ];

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
        else if (!Raylib.IsWindowReady() && OpenGlFailures.Any(message.Contains))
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
