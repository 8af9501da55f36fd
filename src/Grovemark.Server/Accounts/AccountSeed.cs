namespace Grovemark.Server.Accounts;

/// <summary>A head start that an operator or a test gives an account. No route leads to it.</summary>
public sealed record AccountSeed
{
    public string? Name { get; init; }

    /// <summary>Counts both tutorials as won, and unlocks both starters.</summary>
    public bool TutorialsDone { get; init; } = true;

    public bool AllCharacters { get; init; }

    /// <summary>The skulls of the starting hunter.</summary>
    public int Skulls { get; init; }

    /// <summary>The running total up to which the skull road counts as collected. From 20 on, no first-run hint is left.</summary>
    public int SkullRoadCollected { get; init; }

    public Dictionary<CurrencyType, int> Currencies { get; init; } = [];

    /// <summary>Inventory amounts by back-end id: 1 for a skin or an icon, tier × 10 + level for a character.</summary>
    public Dictionary<string, int> Items { get; init; } = [];
}
