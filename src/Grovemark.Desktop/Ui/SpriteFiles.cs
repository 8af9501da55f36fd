using SkiaSharp;
using Svg.Skia;

namespace Grovemark.Desktop.Ui;

/// <summary>Reads the SVG sprites, each once. It reads ahead in the background, so that a frame seldom waits for one.</summary>
internal sealed class SpriteFiles : IDisposable
{
    private static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "content");

    private readonly Dictionary<string, Lazy<SKSvg>> _drawings;
    private readonly HashSet<string> _missing = [];
    private readonly Lock _parser = new();
    private readonly Task _readingAhead;
    private volatile bool _isDisposed;

    public SpriteFiles()
    {
        _drawings = Directory.EnumerateFiles(Path.Combine(Folder, "sprites"), "*.svg", SearchOption.AllDirectories)
            .ToDictionary(FilePathOf, path => new Lazy<SKSvg>(() => Read(path)));
        _readingAhead = Task.Factory.StartNew(ReadAhead, TaskCreationOptions.LongRunning);
    }

    /// <summary>Null for a sprite without a readable file, which is logged once.</summary>
    public SKPicture? Find(Sprite sprite)
    {
        var picture = _drawings.GetValueOrDefault(sprite.FilePath)?.Value.Picture;
        if (picture is null && _missing.Add(sprite.Key))
        {
            Log.Error($"There is no sprite \"{sprite.Key}\".");
        }

        return picture;
    }

    public void Dispose()
    {
        _isDisposed = true;
        _readingAhead.Wait();
        foreach (var drawing in _drawings.Values.Where(drawing => drawing.IsValueCreated))
        {
            drawing.Value.Dispose();
        }
    }

    private static string FilePathOf(string path) => Path.GetRelativePath(Folder, path).Replace('\\', '/');

    private void ReadAhead()
    {
        foreach (var drawing in _drawings.Values.TakeWhile(_ => !_isDisposed))
        {
            _ = drawing.Value;
        }
    }

    private SKSvg Read(string path)
    {
        var drawing = new SKSvg();
        try
        {
            // The library does not promise that two documents can be read at once.
            lock (_parser)
            {
                drawing.Load(path);
            }
        }
        catch (Exception broken) when (broken is IOException or System.Xml.XmlException)
        {
            Log.Error($"The sprite \"{FilePathOf(path)}\" cannot be read", broken);
        }

        return drawing;
    }
}
