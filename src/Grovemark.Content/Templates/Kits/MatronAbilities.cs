namespace Grovemark.Content.Templates.Kits;

/// <summary>Matron's abilities.</summary>
public static class MatronAbilities
{
    public static void AddTo(PlayableBody body)
    {
    }
}
