namespace Grovemark.Content.Templates.Kits;

/// <summary>Wren's weapon.</summary>
public static class WrenWeapon
{
    public static void AddTo(PlayableBody body)
    {
    }
}
