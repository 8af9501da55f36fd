namespace Grovemark.Content.Templates.Kits;

/// <summary>Matron's bot.</summary>
public static class MatronBot
{
    public static void AddTo(PlayableBody body)
    {
    }
}
