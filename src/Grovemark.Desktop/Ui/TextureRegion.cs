using Raylib_cs;

namespace Grovemark.Desktop.Ui;

/// <summary>
/// A picture within a texture. <paramref name="Area"/> is in texture coordinates, where the top row comes first.
/// </summary>
internal readonly record struct TextureRegion(uint Texture, Rect Area, float Aspect)
{
    public static TextureRegion Whole(Texture2D texture) =>
        new(texture.Id, new Rect(0, 0, 1, 1), (float)texture.Width / texture.Height);

    /// <summary>The texture coordinates at shares of the picture's width and height from its bottom left.</summary>
    public Vector2 At(Vector2 share) => Area.At(new Vector2(share.X, 1 - share.Y));
}
