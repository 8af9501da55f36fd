namespace Grovemark.Content.Models.Monsters;

/// <summary>The paints of a monster.</summary>
internal sealed record Pelt(Paint Skin, Paint Belly, Paint Plate, Paint Bone, Paint Glow)
{
    public static Paint Maw { get; } = Paint.Matte(0x3A0D22);

    /// <summary>The lines on the body, which smoulder at first and blaze once the monster has evolved.</summary>
    public Paint Vein { get; private init; } = Glow.Shade(0.8f) with { Glow = 0.6f };

    public static Pelt Of(uint skin, uint belly, uint plate, uint bone, uint glow) =>
        new(Paint.Matte(skin), Paint.Matte(belly), Paint.Matte(plate), Paint.Matte(bone), Paint.Glowing(glow));

    public Pelt For(Look look) => look.Evolved ? this with { Skin = Skin.Shade(0.86f), Vein = Glow } : this;
}
