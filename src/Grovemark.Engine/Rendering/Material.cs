namespace Grovemark.Engine.Rendering;

/// <summary>
/// How a mesh's vertex colours are shaded. Start from a preset and vary it: <c>Material.Character with { ... }</c>.
/// </summary>
public sealed record Material
{
    /// <summary>Scenery and props.</summary>
    public static Material Lit { get; } = new();

    /// <summary>Lit, with a rim and a little light of its own, so that the outline reads against dark ground.</summary>
    public static Material Character { get; } = new()
    {
        Rim = new Color(0.55f, 0.75f, 1f, 0.5f),
        SelfLight = 0.22f,
        IsOutlined = true,
    };

    public static Material Ground { get; } = new() { Grain = 0.85f };

    public static Material Foliage { get; } = new() { Sway = 0.07f, TwoSided = true };

    public static Material Unlit { get; } = new() { IsLit = false };

    /// <summary>Unlit and see-through by its alpha: ground markers, aim shapes.</summary>
    public static Material Transparent { get; } = new() { IsLit = false, Blending = Blending.Transparent, TwoSided = true };

    /// <summary>Adds its light to the picture: shields, beams, holograms.</summary>
    public static Material Additive { get; } = Transparent with { Blending = Blending.Additive };

    /// <summary>Multiplies the vertex colours.</summary>
    public Color Color { get; init; } = Color.White;

    public bool IsLit { get; init; } = true;

    public Blending Blending { get; init; }

    public bool TwoSided { get; init; }

    /// <summary>
    /// Light along the outline; its alpha is the strength. On a blended material the outline is also more solid.
    /// </summary>
    public Color Rim { get; init; } = new(0, 0, 0, 0);

    /// <summary>In a match, a dark line sets it off from the ground, and it stays bright in the night.</summary>
    public bool IsOutlined { get; init; }

    /// <summary>Light that the surface has even in complete darkness, 0 to 1.</summary>
    public float SelfLight { get; init; }

    /// <summary>Metres that the wind moves a vertex, for each metre of its height in the mesh.</summary>
    public float Sway { get; init; }

    /// <inheritdoc cref="Vertex.Grain"/>
    public float Grain { get; init; }

    /// <summary>The colour of the burning edge while a renderer dissolves.</summary>
    public Color DissolveColor { get; init; } = new(0.3f, 0.8f, 1f, 1f);
}
