namespace Grovemark.Content.Templates.Kits;

/// <summary>Carapax's weapon.</summary>
public static class CarapaxWeapon
{
    public static void AddTo(PlayableBody body)
    {
    }
}
