/*
 * Keeps one shared palette, so that effects built in different classes show the same kind of harm
 * or help in the same colour.
 */
namespace Grovemark.Content.Effects;

/// <summary>What each kind of harm or help looks like, wherever it comes from.</summary>
public static class EffectColors
{
    public static Color Spark { get; } = Color.Hex(0xFFC22E);

    public static Color Fire { get; } = Color.Hex(0xFF8418);

    public static Color Ember { get; } = Color.Hex(0xF83810);

    public static Color Acid { get; } = Color.Hex(0x8CF01E);

    public static Color Shock { get; } = Color.Hex(0x28A8FF);

    public static Color Heal { get; } = Color.Hex(0x5BE37D);

    public static Color Dust { get; } = Color.Hex(0x8A7868);

    public static Color Smoke { get; } = Color.Hex(0x34303C);

    /// <summary>
    /// Duller than the private Ichor in BodyEffects, which colours the hits and deaths there.
    /// </summary>
    public static Color Ichor { get; } = Color.Hex(0x74C81C);

    public static Color Blood { get; } = Color.Hex(0xFF3D4A);
}
