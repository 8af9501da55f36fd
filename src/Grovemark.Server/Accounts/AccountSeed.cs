using System.ComponentModel.DataAnnotations;

namespace Grovemark.Server.Accounts;

/// <summary>A head start that an operator or a test gives an account. No route leads to it.</summary>
public sealed record AccountSeed
{
    /// <summary>
    /// For an account that does not exist yet. The id decides where monsters start, so a repeatable match needs a fixed one.
    /// </summary>
    public string? AccountId { get; init; }

    public string? Name { get; init; }

    /// <summary>Counts both tutorials as won, and unlocks both starters.</summary>
    public bool TutorialsDone { get; init; } = true;

    public bool AllCharacters { get; init; }

    /// <summary>Counts every mode that has opened so far as revealed, without its gift.</summary>
    public bool ModesSeen { get; init; }

    /// <summary>The skulls of the starting hunter.</summary>
    [Range(0, int.MaxValue)]
    public int Skulls { get; init; }

    /// <summary>How far the skull road counts as collected. With this and the skulls at 20, the first run is over.</summary>
    [Range(0, int.MaxValue)]
    public int SkullRoadCollected { get; init; }

    /// <summary>The running win streak, which is also the record.</summary>
    [Range(0, int.MaxValue)]
    public int WinStreak { get; init; }

    /// <summary>The names of existing accounts that become this one's friends.</summary>
    public IReadOnlyList<string> Friends { get; init; } = [];

    /// <summary>The names of existing accounts that have asked to be.</summary>
    public IReadOnlyList<string> FriendRequests { get; init; } = [];

    /// <summary>Amounts by currency, each 0 or more, as are those of the items.</summary>
    [Range(0, int.MaxValue)]
    public Dictionary<CurrencyType, int> Currencies { get; init; } = [];

    /// <summary>Inventory amounts by back-end id: 1 for a skin or an icon, tier × 10 + level for a character.</summary>
    [Range(0, int.MaxValue)]
    public Dictionary<string, int> Items { get; init; } = [];
}
