namespace Grovemark.Server.Accounts;

/// <summary>A player's account, as loaded for one call.</summary>
internal sealed class Account
{
    /// <summary>Counts up with every account made; never leaves the server.</summary>
    public required long Number { get; init; }
    public required string Id { get; init; }
    public required string? Name { get; set; }
    public required string Avatar { get; set; }
    public required DateTime Created { get; init; }
    public required DateTime LastLogin { get; set; }

    /// <summary>Set only by an operator, in the database.</summary>
    public required bool Tester { get; init; }
    public required Progress Progress { get; init; }

    public PlayerProfile Profile => new(Id, Name ?? "", Avatar, Created, LastLogin);
}
