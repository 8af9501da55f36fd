namespace Grovemark.Content.Templates.Kits;

/// <summary>Rook's weapon.</summary>
public static class RookWeapon
{
    public static void AddTo(PlayableBody body)
    {
    }
}
