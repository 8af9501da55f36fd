using Grovemark.Desktop.Drawing;
using Grovemark.Desktop.Gpu;
using Grovemark.Desktop.Ui;
using Raylib_cs;

namespace Grovemark.Desktop.Windowing;

/// <summary>
/// The native window, which shows the loaded scene. It never steps the game: the program and the playtest tool do that, and
/// call <see cref="Draw"/> when they want a picture. A process opens one, and uses it from one thread.
/// </summary>
public sealed class GameWindow : IDisposable
{
    private const int MinWidth = 640;
    private const int MinHeight = 360;

    /// <summary>Leaves room for the title bar and the desktop's own bars.</summary>
    private const float MonitorShare = 0.8f;

    private readonly SpriteFiles _sprites = new();
    private readonly WorldRenderer _world;
    private readonly UiPass _ui;
    private bool _readsDevices;

    /// <summary>Where there is no display or no OpenGL 3.3, this says so in one line and ends the process with code 1.</summary>
    public GameWindow(int width, int height, bool waitsForDisplay = false)
    {
        var pacing = waitsForDisplay ? ConfigFlags.VSyncHint : 0;
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | pacing);
        NativeWindow.Open(width, height, "Grovemark");
        Raylib.SetWindowMinSize(MinWidth, MinHeight);
        Raylib.SetExitKey(KeyboardKey.Null);
        InputDevices.Keyboard.ReadClipboard = () => Raylib.GetClipboardText_() ?? "";
        Screen.Resize(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

        _world = new WorldRenderer();
        _ui = new UiPass(_world.Portraits, _sprites);
        SceneLoader.Loaded += ForgetScene;
    }

    /// <summary>Of the last picture, the interface included.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>How many meshes the graphics card holds.</summary>
    public int UploadedMeshes => _world.UploadedMeshes;

    public bool IsCloseRequested => Raylib.WindowShouldClose();

    public void SetTitle(string title) => Raylib.SetWindowTitle(title);

    /// <summary>Passes the window's size, its focus and the real devices on to the engine. A playtest leaves this out.</summary>
    public void ReadDevices()
    {
        RealDevices.Poll();
        _readsDevices = true;
        if (!Raylib.IsWindowMinimized())
        {
            Screen.Resize(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        }

        Application.SetFocused(Raylib.IsWindowFocused());
        RealDevices.Read();
        if (InputDevices.Keyboard.WasPressed(Key.F11))
        {
            Raylib.ToggleBorderlessWindowed();
        }
    }

    /// <summary>Grows the window, in its own proportions, to take up most of a large monitor, and centres it there.</summary>
    public void FitMonitor()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var size = new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        var growth = MonitorShare * Math.Min(room.X / size.X, room.Y / size.Y);
        if (growth > 1)
        {
            size = Vector2.Round(size * growth);
            var corner = Raylib.GetMonitorPosition(monitor) + ((room - size) / 2);
            Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
            Resize((int)size.X, (int)size.Y);
        }
    }

    public void Resize(int width, int height)
    {
        Raylib.SetWindowSize(width, height);

        // The window system confirms a new size in its own time, and the buffers follow at the next swap.
        for (var attempt = 0; attempt < 100 && (Raylib.GetRenderWidth(), Raylib.GetRenderHeight()) != (width, height); attempt++)
        {
            Raylib.WaitTime(0.01);
            Raylib.PollInputEvents();
        }

        Raylib.SwapScreenBuffer();
        Screen.Resize(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
    }

    public void Draw()
    {
        Raylib.BeginDrawing();
        if (!Raylib.IsWindowMinimized())
        {
            Paint();
        }

        Present();
    }

    /// <summary>Draws a picture and keeps it.</summary>
    public Screenshot Capture()
    {
        Raylib.BeginDrawing();
        Paint();
        var screenshot = Screenshot.OfBackBuffer();
        Present();
        return screenshot;
    }

    public void SavePng(string path) => Capture().SavePng(path);

    public void Dispose()
    {
        SceneLoader.Loaded -= ForgetScene;
        _ui.Dispose();
        _sprites.Dispose();
        _world.Dispose();
        Raylib.CloseWindow();
    }

    // In place of EndDrawing, which would also write a screenshot into the working folder whenever F12 is pressed.
    private void Present()
    {
        Raylib.SwapScreenBuffer();

        // The window system takes a window for hung unless somebody collects its events.
        if (!_readsDevices)
        {
            Raylib.PollInputEvents();
        }
    }

    private void Paint()
    {
        GpuState.DrawCalls = 0;
        if (Camera.Main is { } camera)
        {
            _world.Draw(camera);
        }
        else
        {
            Raylib.ClearBackground(Raylib_cs.Color.Black);
        }

        Rlgl.DrawRenderBatchActive();
        _ui.Draw();
        DrawCalls = GpuState.DrawCalls;
    }

    private void ForgetScene(int buildIndex) => _world.ForgetScene();
}
