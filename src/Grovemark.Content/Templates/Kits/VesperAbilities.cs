namespace Grovemark.Content.Templates.Kits;

/// <summary>Vesper's abilities.</summary>
public static class VesperAbilities
{
    public static void AddTo(PlayableBody body)
    {
    }
}
