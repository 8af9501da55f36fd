namespace Grovemark.Content.Templates.Kits;

/// <summary>Gnash's abilities.</summary>
public static class GnashAbilities
{
    public static void AddTo(PlayableBody body)
    {
    }
}
