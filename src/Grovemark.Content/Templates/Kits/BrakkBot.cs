namespace Grovemark.Content.Templates.Kits;

/// <summary>Brakk's bot.</summary>
public static class BrakkBot
{
    public static void AddTo(PlayableBody body)
    {
    }
}
