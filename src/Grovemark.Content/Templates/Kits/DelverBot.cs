namespace Grovemark.Content.Templates.Kits;

/// <summary>Delver's bot.</summary>
public static class DelverBot
{
    public static void AddTo(PlayableBody body)
    {
    }
}
