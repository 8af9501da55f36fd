namespace Grovemark.Content.Templates.Kits;

/// <summary>Carapax's abilities.</summary>
public static class CarapaxAbilities
{
    public static void AddTo(PlayableBody body)
    {
    }
}
