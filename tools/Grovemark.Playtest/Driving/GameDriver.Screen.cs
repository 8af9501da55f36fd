using Grovemark.Desktop.Windowing;

namespace Grovemark.Playtest.Driving;

// Seeing the screen and working it with the mouse and the keys.
public sealed partial class GameDriver
{
    private GameWindow? _window;
    private DirectoryInfo? _shotsFolder;
    private (ScrollView View, float Position)? _scrolled;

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
    public static Button? FindButton(string nameOrText, SceneObject? within = null) =>
        Matching(nameOrText, within).LastOrDefault(button => button.IsReachable);

    /// <summary>
    /// Waits until <see cref="FindButton"/> finds the button, and clicks it. A button that a scroll view holds wholly or
    /// partly out of sight is first turned into view with the wheel, as a player would.
    /// </summary>
    public void Press(string nameOrText, SceneObject? within = null, float limitSeconds = 10)
    {
        Button? button = null;
        StepUntil(InSight, limitSeconds, $"a button '{nameOrText}' to press");
        Click(button ?? throw new InvalidOperationException());

        bool InSight()
        {
            button = FindButton(nameOrText, within);
            return !ScrollsToward(button ?? Matching(nameOrText, within).LastOrDefault(IsScrolledAway)) && button is not null;
        }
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

    private static IEnumerable<Button> Matching(string nameOrText, SceneObject? within)
    {
        var text = TextOf(nameOrText);
        return Showing<Button>(within).Where(button => button.Interactable
            && (button.Name == nameOrText
                || Showing<Label>(button).Any(label => text.Equals(label.PlainText, StringComparison.OrdinalIgnoreCase))));
    }

    /// <summary>Whether a scroll view that the pointer can reach holds the widget where a click cannot get to it.</summary>
    private static bool IsScrolledAway(Widget widget) =>
        !widget.IsReachable && ViewsAround(widget).Any(view => NotchesToward(view, widget) != 0);

    private static IEnumerable<ScrollView> ViewsAround(Widget widget)
    {
        for (var parent = widget.ParentWidget; parent is not null; parent = parent.ParentWidget)
        {
            if (parent is ScrollView view)
            {
                yield return view;
            }
        }
    }

    /// <summary>
    /// The notch of the wheel that brings a widget further into a view: none once it is wholly in sight, or when the view
    /// cannot go further that way or the pointer cannot reach the view.
    /// </summary>
    private static int NotchesToward(ScrollView view, Widget widget)
    {
        var axis = view.Horizontal ? 0 : 1;
        var (shown, target) = (view.ScreenRect, widget.ScreenRect);
        var (before, after) = (target.Min[axis] < shown.Min[axis] - 1, target.Max[axis] > shown.Max[axis] + 1);
        if (before == after || !IsWithinReach(view))
        {
            return 0;
        }

        // The wheel turned towards the player moves the view on: down the page, or to the right.
        var onwards = view.Horizontal ? after : before;
        return onwards ? (view.Position < view.Range - 1 ? -1 : 0) : (view.Position > 1 ? 1 : 0);
    }

    private static bool IsWithinReach(ScrollView view) =>
        view.IsUsable && UiInput.WidgetAt(VisibleMiddle(view))?.IsWithin(view) == true;

    private static Vector2 VisibleMiddle(Widget widget) =>
        widget.ScreenRect.Intersect(new Rect(Vector2.Zero, Screen.Size)).Center;

    /// <summary>
    /// Turns the wheel a notch over the innermost view that keeps the button from sight, each time the view has come to
    /// rest. Whether a view still has to move, or is still gliding, for the button.
    /// </summary>
    private bool ScrollsToward(Button? button)
    {
        var (view, notches) = button is null
            ? (null, 0)
            : ViewsAround(button).Select(view => (view, NotchesToward(view, button))).FirstOrDefault(pair => pair.Item2 != 0);
        var gliding = _scrolled is var (last, position) && last.Position != position ? last : null;
        if (view is not null && gliding != view)
        {
            InputDevices.Mouse.Position = VisibleMiddle(view);
            InputDevices.Mouse.Wheel = notches;
        }

        _scrolled = (view ?? gliding) is { } moved ? (moved, moved.Position) : null;
        return _scrolled is not null;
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
