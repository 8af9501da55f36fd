namespace Grovemark.Server.Storage;

/// <summary>Friend lists. Two players always have an entry for each other, or neither has.</summary>
internal sealed class FriendStore(SqlConnection sql)
{
    public Friendship Get(string owner, string friend) =>
        (Friendship)(sql.Number("SELECT state FROM friends WHERE owner = $1 AND friend = $2", owner, friend) ?? 0);

    public List<(string Id, Friendship State)> List(string owner) => sql.Rows(
        "SELECT friend, state FROM friends WHERE owner = $1 ORDER BY rowid",
        row => (row.GetString(0), (Friendship)row.GetInt32(1)),
        owner);

    /// <summary>How many players stand with the owner in this state.</summary>
    public int Count(string owner, Friendship state) =>
        (int)(sql.Number("SELECT count(*) FROM friends WHERE owner = $1 AND state = $2", owner, (int)state) ?? 0);

    /// <summary>Who has waited longest for the owner's answer, if anybody.</summary>
    public string? FindOldestAsker(string owner) => sql.Text(
        "SELECT friend FROM friends WHERE owner = $1 AND state = $2 ORDER BY rowid LIMIT 1", owner, (int)Friendship.Incoming);

    public void Request(string asking, string asked) =>
        sql.Execute(
            "INSERT INTO friends VALUES ($1, $2, $3), ($2, $1, $4)",
            asking, asked, (int)Friendship.Requested, (int)Friendship.Incoming);

    public void Accept(string one, string other) =>
        sql.Execute(
            "UPDATE friends SET state = $3 WHERE (owner = $1 AND friend = $2) OR (owner = $2 AND friend = $1)",
            one, other, (int)Friendship.Accepted);

    public void Remove(string one, string other) =>
        sql.Execute("DELETE FROM friends WHERE (owner = $1 AND friend = $2) OR (owner = $2 AND friend = $1)", one, other);
}
