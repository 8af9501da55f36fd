namespace Grovemark.Content.Templates.Kits;

/// <summary>Rook's bot.</summary>
public static class RookBot
{
    public static void AddTo(PlayableBody body)
    {
    }
}
