/*
 * Reads one font file straight out of the package's archive, by walking the index at its front and
 * then jumping to the data of the matching entry.
 */
using System.Reflection;
using SkiaSharp;

namespace Grovemark.Desktop.Ui;

/// <summary>
/// Takes the typeface out of the package that ships it: an assembly whose one resource is an archive of font files.
/// </summary>
internal static class TypefaceFile
{
    private const string Package = "fonts/Avalonia.Fonts.Inter.dll";
    private const string Archive = "!AvaloniaResources";
    private const string FontPath = "/Assets/Inter-SemiBold.ttf";

    public static SKTypeface Load()
    {
        var assembly = Assembly.LoadFile(Path.GetFullPath(Package, AppContext.BaseDirectory));
        using var reader = new BinaryReader(assembly.GetManifestResourceStream(Archive) ?? throw Missing(Archive));
        // The first number is the length of the index without itself, and offsets count from the
        // index's end. With 100 there, data starts at 104, and a file with offset 20 lies at 124.
        var dataStart = reader.ReadInt32() + sizeof(int);
        var (_, count) = (reader.ReadInt32(), reader.ReadInt32());
        for (var i = 0; i < count; i++)
        {
            var (path, offset, size) = (reader.ReadString(), reader.ReadInt32(), reader.ReadInt32());
            if (path == FontPath)
            {
                // Leaving the index for the data is fine here, as the loop ends with this entry.
                reader.BaseStream.Position = dataStart + offset;
                using var data = SKData.CreateCopy(reader.ReadBytes(size));
                return SKTypeface.FromData(data);
            }
        }

        throw Missing(FontPath);
    }

    private static FileNotFoundException Missing(string name) => new($"{Package} does not hold {name}.");
}
