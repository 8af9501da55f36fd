namespace Grovemark.Content.Templates.Kits;

/// <summary>Vesper's weapon.</summary>
public static class VesperWeapon
{
    public static void AddTo(PlayableBody body)
    {
    }
}
