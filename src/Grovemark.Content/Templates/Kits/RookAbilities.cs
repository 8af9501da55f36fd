namespace Grovemark.Content.Templates.Kits;

/// <summary>Rook's abilities.</summary>
public static class RookAbilities
{
    public static void AddTo(PlayableBody body)
    {
    }
}
