namespace Grovemark.Content.Templates.Kits;

/// <summary>Brakk's weapon.</summary>
public static class BrakkWeapon
{
    public static void AddTo(PlayableBody body)
    {
    }
}
