namespace Grovemark.Content.Templates.Kits;

/// <summary>Brakk's abilities.</summary>
public static class BrakkAbilities
{
    public static void AddTo(PlayableBody body)
    {
    }
}
