using Grovemark.Desktop.Windowing;

namespace Grovemark.Playtest.Driving;

// Seeing the screen and working it with the mouse and the keys.
public sealed partial class GameDriver
{
    private GameWindow? _window;
    private DirectoryInfo? _shotsFolder;

    /// <summary>Raised with the name of every <see cref="Shot"/>, whether or not there is a window.</summary>
    public event Action<string>? Posed;

    /// <summary>None unless the options asked for pictures.</summary>
    public GameWindow? Window => _window;

    public int ShotCount { get; private set; }

    /// <summary>Every widget of a kind that is showing, in drawing order, whether or not something covers it.</summary>
    public static IEnumerable<T> Showing<T>(SceneObject? within = null)
        where T : Widget => (within is null ? SceneLoader.Roots : [within])
            .SelectMany(root => root.SelfAndDescendants()).OfType<T>().Where(widget => widget.ActiveInHierarchy);

    /// <summary>
    /// The top-most button that the mouse can reach and that has this name, or shows the text of this key, or this text.
    /// </summary>
    public static Button? FindButton(string nameOrText, SceneObject? within = null)
    {
        var text = TextOf(nameOrText);
        return Showing<Button>(within).LastOrDefault(button => button.Interactable && button.IsReachable
            && (button.Name == nameOrText
                || Showing<Label>(button).Any(label => text.Equals(label.PlainText, StringComparison.OrdinalIgnoreCase))));
    }

    /// <summary>Waits until <see cref="FindButton"/> finds the button, and clicks it.</summary>
    public void Press(string nameOrText, SceneObject? within = null, float limitSeconds = 10)
    {
        Button? button = null;
        StepUntil(() => (button = FindButton(nameOrText, within)) is not null, limitSeconds, $"a button '{nameOrText}' to press");
        Click(button ?? throw new InvalidOperationException());
    }

    /// <summary>Waits until a widget is within reach and has stopped sliding, and clicks its middle.</summary>
    public void Click(Widget widget, float limitSeconds = 10)
    {
        var mouse = InputDevices.Mouse;
        StepUntil(IsUnderMouse, limitSeconds, $"{widget.Path} within reach of the mouse");
        mouse.Set(MouseButton.Left, true);
        Step();
        mouse.Set(MouseButton.Left, false);
        Step();

        bool IsUnderMouse()
        {
            var last = mouse.Position;
            mouse.Position = widget.ScreenRect.Center;
            return widget.IsReachable && Vector2.Distance(last, mouse.Position) < 2;
        }
    }

    public void Tap(Key key)
    {
        InputDevices.Keyboard.Set(key, true);
        Step();
        InputDevices.Keyboard.Set(key, false);
        Step();
    }

    /// <summary>Saves what the window shows now. Without a window nothing is saved.</summary>
    public void Shot(string name)
    {
        Posed?.Invoke(name);
        if (_window is not null && _shotsFolder is not null)
        {
            _window.SavePng(Path.Combine(_shotsFolder.FullName, $"{name}.png"));
            ShotCount++;
        }
    }

    private static string TextOf(string keyOrText) =>
        LocalizationManager.Instance.HasKey(keyOrText) ? LocalizationManager.Instance.GetLocalizedValue(keyOrText) : keyOrText;

    private void OpenWindow(DriverOptions options)
    {
        var (width, height) = options.ScreenSize;
        Screen.Resize(width, height);
        _shotsFolder = options.Shots;
        _shotsFolder?.Create();
        _window = _shotsFolder is null ? null : new GameWindow(width, height);
    }
}
