namespace Grovemark.Engine.Ui.Drawing;

/// <summary>What a sprite does when its rectangle has other proportions than itself.</summary>
public enum SpriteFit
{
    /// <summary>All of it shows, as large as fits.</summary>
    Contain,

    /// <summary>It fills the rectangle, and what is too much is cut off.</summary>
    Cover,

    Stretch,
}
