namespace Grovemark.Engine.Ui.Layouts;

/// <summary>A widget that lines up its children, leaving out the inactive and the floating ones.</summary>
public abstract class Layout : Widget
{
    public float Spacing { get; set; }

    /// <summary>Where the children gather when there is room to spare.</summary>
    public Anchor Align { get; set; } = Anchor.Center;

    private protected sealed override bool LinesUpChildren => true;

    private protected Widget? Item(int index) => ShownChild(index) is { Floating: false } child ? child : null;
}
