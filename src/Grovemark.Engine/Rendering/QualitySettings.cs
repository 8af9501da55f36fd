namespace Grovemark.Engine.Rendering;

/// <summary>How much the picture may cost.</summary>
public static class QualitySettings
{
    /// <summary>0, the cheapest, to 4.</summary>
    public static int Level
    {
        get;
        set => field = Math.Clamp(value, 0, QualityLevel.All.Count - 1);
    } = 2;

    public static QualityLevel Current => QualityLevel.All[Level];
}
