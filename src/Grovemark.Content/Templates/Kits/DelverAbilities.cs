namespace Grovemark.Content.Templates.Kits;

/// <summary>Delver's abilities.</summary>
public static class DelverAbilities
{
    public static void AddTo(PlayableBody body)
    {
    }
}
