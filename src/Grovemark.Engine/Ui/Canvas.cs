namespace Grovemark.Engine.Ui;

/// <summary>
/// The root of a tree of widgets, which fills the window. It is never smaller than 1920 by 1080 units: a wider window
/// adds width and a squarer one adds height.
/// </summary>
public class Canvas : Widget
{
    private static readonly List<Canvas> ShownCanvases = [];

    static Canvas() => GameLoop.On(FramePhase.Input, UiInput.Process);

    public Canvas() => Add(new Listing(this));

    public static Vector2 DesignSize { get; } = new(1920, 1080);

    /// <summary>Pixels for each unit of a canvas that fills the window.</summary>
    public static float PixelsPerUnit => Math.Min(Screen.Size.X / DesignSize.X, Screen.Size.Y / DesignSize.Y);

    /// <summary>The active canvases, from the lowest to the top-most.</summary>
    public static IReadOnlyList<Canvas> Shown => ShownCanvases;

    /// <summary>A canvas covers those of a lower order, and those of its own order that were shown before it.</summary>
    public int Order { get; init; }

    internal virtual bool IsInView => true;

    internal override Matrix3x2 ToParent => Matrix3x2.CreateScale(PixelsPerUnit) with { Translation = Screen.Size / 2 };

    /// <summary>Lays out and draws every active canvas.</summary>
    public static void PaintAll(UiPainter painter)
    {
        var state = new PaintState(Matrix3x2.Identity, new Rect(Vector2.Zero, Screen.Size), Alpha: 1, Greyness: 0);
        foreach (var canvas in ShownCanvases)
        {
            if (canvas.IsInView)
            {
                canvas.PlaceAsRoot();
                canvas.PaintTree(painter, state);
            }
        }
    }

    internal override void PlaceAsRoot() => PlaceIn(new Rect(Vector2.Zero, Screen.Size / PixelsPerUnit));

    private sealed class Listing(Canvas canvas) : Component
    {
        protected override void OnEnable() =>
            ShownCanvases.Insert(ShownCanvases.FindLastIndex(other => other.Order <= canvas.Order) + 1, canvas);

        protected override void OnDisable() => ShownCanvases.Remove(canvas);
    }
}
