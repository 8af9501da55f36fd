namespace Grovemark.Server.Storage;

/// <summary>The tables, as work on the <see cref="Database"/> thread sees them.</summary>
internal sealed record Stores(AccountStore Accounts, LoginStore Logins, FriendStore Friends, StatisticStore Statistics);
