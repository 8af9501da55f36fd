namespace Grovemark.Engine.Ui.Drawing;

/// <summary>From where a partly filled image grows. The two round ones start at the top.</summary>
public enum FillMode
{
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,
    Clockwise,
    Anticlockwise,
}
