/*
 * Holds shared particle styles as static values, plus Specks, which builds a new style for the
 * colour it is given. Contrail copies Dust and overrides part of it, so Dust must stay declared
 * above it: static initialisers run in textual order, and Contrail would otherwise copy a null or
 * empty style. Values that Contrail does not override, such as life, drag and spin, follow any
 * change to Dust.
 */
namespace Grovemark.Content.Effects;

/// <summary>The particle styles of ships, drops and the station's machines.</summary>
internal static class ArenaEffects
{
    public static Color Friendly { get; } = Color.Hex(0x1C9CF5);

    public static Color Hostile { get; } = Color.Hex(0xF0183C);

    public static Color Flame { get; } = Color.Hex(0xFF9430);

    /// <summary>Blown outward along the ground.</summary>
    public static ParticleStyle Dust { get; } = new()
    {
        Burst = 22,
        Life = 1.3f,
        Speed = 9,
        Drag = 2.6f,
        Gravity = -0.4f,
        Cone = (78, 88),
        Radius = (0.6f, 1),
        Size = (1.4f, 3.6f),
        Spin = 50,
        Shape = EffectShape.Smoke,
        Blending = Blending.Transparent,
        Color = Color.Hex(0xB8ACA8, 0.5f),
        Fade = (0.1f, 0.7f),
    };

    /// <summary>An engine's downward jet.</summary>
    public static ParticleStyle Exhaust { get; } = new()
    {
        Rate = 55,
        Life = 0.32f,
        Speed = 13,
        Direction = Vector3.Down,
        Cone = (0, 9),
        Size = (2, 0.9f),
        Blending = Blending.Transparent,
        Color = Color.Hex(0xFFB030),
        EndColor = Color.Hex(0xE8340C),
    };

    /// <summary>Left behind in the air by something that burns.</summary>
    public static ParticleStyle Contrail { get; } = Dust with
    {
        Burst = 0,
        Rate = 26,
        Speed = 1,
        Cone = (0, 180),
        Radius = (0, 0.3f),
        Size = (0.8f, 2.2f),
        Color = Color.Hex(0x8E8AA0, 0.28f),
    };

    /// <summary>
    /// The count of 0 removes the opening burst, so the juice comes only as a steady 22 drops a
    /// second.
    /// </summary>
    public static ParticleStyle Juice { get; } = ParticleStyles.Droplets(Color.Hex(0xFF9A4A), 0, 7) with { Rate = 22 };

    /// <summary>Specks of light that drift upward.</summary>
    public static ParticleStyle Specks(Color color) => new()
    {
        Rate = 12,
        Life = 1.4f,
        Speed = 1.6f,
        Cone = (0, 8),
        Area = new(0.75f, 0, 0.75f),
        Size = (0.24f, 0.08f),
        Color = color,
        Fade = (0.2f, 0.6f),
    };
}
