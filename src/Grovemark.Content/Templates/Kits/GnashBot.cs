namespace Grovemark.Content.Templates.Kits;

/// <summary>Gnash's bot.</summary>
public static class GnashBot
{
    public static void AddTo(PlayableBody body)
    {
    }
}
