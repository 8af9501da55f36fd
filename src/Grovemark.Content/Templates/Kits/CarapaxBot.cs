namespace Grovemark.Content.Templates.Kits;

/// <summary>Carapax's bot.</summary>
public static class CarapaxBot
{
    public static void AddTo(PlayableBody body)
    {
    }
}
