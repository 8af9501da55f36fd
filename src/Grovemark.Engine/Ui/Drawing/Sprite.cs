namespace Grovemark.Engine.Ui.Drawing;

/// <summary>
/// A picture for the interface: a drawing from the sprites folder, or the portrait of a model. It loads when first
/// drawn.
/// </summary>
public sealed record Sprite
{
    private readonly Lazy<Portrait>? _portrait;

    private Sprite(string key, Lazy<Portrait>? portrait)
    {
        Key = key;
        FilePath = $"sprites/{key}.svg";
        _portrait = portrait;
    }

    /// <summary>The drawing's path in the sprites folder without its extension, such as "currency/credit".</summary>
    public string Key { get; }

    public Portrait? Portrait => _portrait?.Value;

    /// <summary>The drawing's file, from the content folder.</summary>
    public string FilePath { get; }

    public static Sprite Named(string key) => new(key, null);

    /// <summary>Lets a content table name a drawing.</summary>
    public static Sprite Parse(string key) => Named(key);

    public static Sprite Of(Func<Portrait> portrait) => new("portrait", new Lazy<Portrait>(portrait));

    public override string ToString() => Key;
}
