namespace Grovemark.Content.Templates.Kits;

/// <summary>Gnash's weapon.</summary>
public static class GnashWeapon
{
    public static void AddTo(PlayableBody body)
    {
    }
}
