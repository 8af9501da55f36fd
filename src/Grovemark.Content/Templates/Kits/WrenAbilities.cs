namespace Grovemark.Content.Templates.Kits;

/// <summary>Wren's abilities.</summary>
public static class WrenAbilities
{
    public static void AddTo(PlayableBody body)
    {
    }
}
