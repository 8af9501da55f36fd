namespace Grovemark.Content.Models.Hunters;

/// <summary>The paints that a hunter shares with their workers and their ship.</summary>
internal sealed record Livery(Paint Main, Paint Trim, Paint Suit, Paint Glow)
{
    public static Paint Steel { get; } = Paint.Matte(0xA3B1C6);

    public static Paint Iron { get; } = Paint.Matte(0x4B566E);

    public static Paint Black { get; } = Paint.Matte(0x222838);

    public static Paint Brass { get; } = Paint.Matte(0xEDB64A);

    public static Paint Torch { get; } = Paint.Glowing(0xFFF0C0);

    public static Paint Alarm { get; } = Paint.Glowing(0xFF5038);

    /// <summary>The colours of equipment that belongs to no one hunter.</summary>
    public static Livery Fleet { get; } = Of(0xE4EBF5, 0x2F8FE8, 0x34405E, 0x5FE0FF);

    public static Livery Of(uint main, uint trim, uint suit, uint glow) =>
        new(Paint.Matte(main), Paint.Matte(trim), Paint.Matte(suit), Paint.Glowing(glow));
}
