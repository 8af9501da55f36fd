namespace Grovemark.Content.Models.Hunters;

/// <summary>The paints that a hunter shares with their workers and their ship.</summary>
internal sealed record Livery(Paint Main, Paint Trim, Paint Suit, Paint Glow)
{
    public static Paint Steel { get; } = Paint.Matte(0x8B9AB3);

    public static Paint Iron { get; } = Paint.Matte(0x4B566E);

    public static Paint Black { get; } = Paint.Matte(0x222838);

    public static Paint Brass { get; } = Paint.Matte(0xDDA032);

    public static Paint Torch { get; } = Paint.Glowing(0xFFDC82);

    public static Paint Alarm { get; } = Paint.Glowing(0xE82410);

    /// <summary>The colours of equipment that belongs to no one hunter.</summary>
    public static Livery Fleet { get; } = Of(0xCFD8E8, 0x2F8FE8, 0x34405E, 0x1CA8F0);

    public static Livery Of(uint main, uint trim, uint suit, uint glow) =>
        new(Paint.Matte(main), Paint.Matte(trim), Paint.Matte(suit), Paint.Glowing(glow));
}
