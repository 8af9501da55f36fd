namespace Grovemark.Content.Maps.Plans;

/// <summary>A file of <c>content/maps</c>, as it is written.</summary>
public sealed record MapFile
{
    public enum ThemeName
    {
        Grove,
        Station,
        Quarry,
    }

    public required ThemeName Theme { get; init; }

    /// <summary>Another seed gives the same plan other bumps and other scenery.</summary>
    public int Seed { get; init; }

    /// <summary>The world x and z of the middle of the plan; left out, the origin.</summary>
    [MayBeLeftOut]
    public Vector2 Center { get; init; }

    /// <summary>Points that a scene's script asks for by name, as world x and z; left out, none.</summary>
    [MayBeLeftOut]
    public IReadOnlyDictionary<string, Vector2> Marks { get; init; } = new Dictionary<string, Vector2>();

    /// <summary>The drawing: one <see cref="Tile"/> symbol for each cell with spaces between, and +z at the top.</summary>
    public required string Plan { get; init; }
}
