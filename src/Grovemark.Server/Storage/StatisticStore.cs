namespace Grovemark.Server.Storage;

/// <summary>Named numbers of each account. Every one is also a leaderboard.</summary>
internal sealed class StatisticStore(SqlConnection sql)
{
    public Dictionary<string, int> GetAll(Account account) => new(sql.Rows(
        "SELECT name, value FROM statistics WHERE account = $1",
        row => KeyValuePair.Create(row.GetString(0), row.GetInt32(1)),
        account.Number));

    public int? Get(Account account, string name) =>
        (int?)sql.Number("SELECT value FROM statistics WHERE account = $1 AND name = $2", account.Number, name);

    public void Set(Account account, string name, int value) =>
        sql.Execute("INSERT OR REPLACE INTO statistics VALUES ($1, $2, $3)", account.Number, name, value);

    /// <summary>How many accounts rank above this one: the higher value first, then the older account.</summary>
    public int CountAhead(Account account, string name, int value) => (int)(sql.Number(
        "SELECT count(*) FROM statistics WHERE name = $1 AND value >= $2 AND (value > $2 OR account < $3)",
        name, value, account.Number) ?? 0);
}
