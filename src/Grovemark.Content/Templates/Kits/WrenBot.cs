namespace Grovemark.Content.Templates.Kits;

/// <summary>Wren's bot.</summary>
public static class WrenBot
{
    public static void AddTo(PlayableBody body)
    {
    }
}
