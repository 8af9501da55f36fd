namespace Grovemark.Content.Templates.Kits;

/// <summary>Vesper's bot.</summary>
public static class VesperBot
{
    public static void AddTo(PlayableBody body)
    {
    }
}
