namespace Grovemark.Content.Templates.Kits;

/// <summary>Matron's weapon.</summary>
public static class MatronWeapon
{
    public static void AddTo(PlayableBody body)
    {
    }
}
