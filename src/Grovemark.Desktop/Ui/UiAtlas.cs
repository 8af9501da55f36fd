using Grovemark.Desktop.Gpu;
using Raylib_cs;

namespace Grovemark.Desktop.Ui;

/// <summary>
/// Holds the interface's pictures: glyphs and icons on the shelves of one texture, and large pictures in textures of their
/// own. When it is full it starts afresh, and its users draw again what they still need.
/// </summary>
internal sealed class UiAtlas(UiBatch batch) : IDisposable
{
    private const int Side = 2048;
    private const int LargestShelved = 260;
    private const int ShelfStep = 16;
    private const long LargePixelBudget = 32_000_000;

    private readonly Texture2D _texture = GpuTexture.Create(Side, Side);
    private readonly Dictionary<int, (int X, int Y)> _openShelves = [];
    private readonly List<Texture2D> _large = [];
    private int _shelvedHeight;

    /// <summary>Every region given out so far is void.</summary>
    public event Action? Cleared;

    /// <summary>
    /// Stores premultiplied RGBA pixels, top row first. The outermost ones are a border that is left out of the region, so
    /// that sampling never reaches a neighbour.
    /// </summary>
    public TextureRegion Add(int width, int height, ReadOnlySpan<byte> pixels)
    {
        var (texture, x, y) = Math.Max(width, height) > LargestShelved ? MakeTexture(width, height) : Shelve(width, height);
        Raylib.UpdateTextureRec(texture, new Rectangle(x, y, width, height), pixels);
        var area = new Rect(x, y, width, height).Inset(1);
        var size = new Vector2(texture.Width, texture.Height);
        return new TextureRegion(texture.Id, new Rect(area.Min / size, area.Size / size), area.Width / area.Height);
    }

    public void Dispose()
    {
        _large.ForEach(Raylib.UnloadTexture);
        Raylib.UnloadTexture(_texture);
    }

    private (Texture2D Texture, int X, int Y) MakeTexture(int width, int height)
    {
        if (_large.Sum(texture => (long)texture.Width * texture.Height) > LargePixelBudget)
        {
            Clear();
        }

        _large.Add(GpuTexture.Create(width, height));
        return (_large[^1], 0, 0);
    }

    private (Texture2D Texture, int X, int Y) Shelve(int width, int height)
    {
        var shelfHeight = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        if (!_openShelves.TryGetValue(shelfHeight, out var spot) || spot.X + width > Side)
        {
            if (_shelvedHeight + shelfHeight > Side)
            {
                Clear();
            }

            spot = (0, _shelvedHeight);
            _shelvedHeight += shelfHeight;
        }

        _openShelves[shelfHeight] = (spot.X + width, spot.Y);
        return (_texture, spot.X, spot.Y);
    }

    private void Clear()
    {
        batch.Flush();
        _large.ForEach(Raylib.UnloadTexture);
        _large.Clear();
        _openShelves.Clear();
        _shelvedHeight = 0;
        Cleared?.Invoke();
    }
}
