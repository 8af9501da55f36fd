namespace Grovemark.Content.Screens.Kit;

/// <summary>The colours and measures that every screen shares. Space goes in steps of 8 units, and no text is under 20.</summary>
public static class Theme
{
    public const float Slant = 0.16f;
    public const float Radius = 14;
    public const float Outline = 4;
    public const float Gap = 16;

    /// <summary>The space between the window's edge and what stands at it.</summary>
    public const float Edge = 40;

    public const float ButtonHeight = 88;
    public const float TopBarHeight = 128;

    public static Color Night { get; } = Color.Hex(0x0B1020);
    public static Color Panel { get; } = Color.Hex(0x18213D);

    /// <summary>What stands on a panel or the backdrop: cards and rows.</summary>
    public static Color Raised { get; } = Color.Hex(0x2B3966);

    /// <summary>Buttons that do not ask for attention.</summary>
    public static Color Quiet { get; } = Color.Hex(0x4A5C9B);

    public static Color Hunter { get; } = Color.Hex(0x38B6FF);
    public static Color Monster { get; } = Color.Hex(0xFF3D5A);

    /// <summary>The one main action of a screen, and whatever is precious.</summary>
    public static Color Main { get; } = Color.Hex(0xFFC83D);

    public static Color Good { get; } = Color.Hex(0x5BE37D);
    public static Color Danger { get; } = Color.Hex(0xF0433A);
    public static Color Special { get; } = Color.Hex(0xA865FF);
    public static Color Text { get; } = Color.Hex(0xF2F5FF);
    public static Color Muted { get; } = Color.Hex(0xA9B6DC);

    public static Color Of(bool monster) => monster ? Monster : Hunter;
}
