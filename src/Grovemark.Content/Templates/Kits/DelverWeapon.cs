namespace Grovemark.Content.Templates.Kits;

/// <summary>Delver's weapon.</summary>
public static class DelverWeapon
{
    public static void AddTo(PlayableBody body)
    {
    }
}
