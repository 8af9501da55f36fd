using System.Security.Cryptography;
using Microsoft.Data.Sqlite;

namespace Grovemark.Server.Storage;

/// <summary>Accounts, each with its progress as one JSON document.</summary>
internal sealed class AccountStore(SqlConnection sql)
{
    private const int IdLength = 16;
    private const string DefaultAvatar = "1";

    public Account Create(Progress progress, DateTime now, string? id = null)
    {
        id ??= RandomNumberGenerator.GetHexString(IdLength);
        sql.Execute(
            "INSERT INTO accounts (id, avatar, created, last_login, progress) VALUES ($1, $2, $3, $3, $4)",
            id, DefaultAvatar, now.Ticks, WireJson.Write(progress));
        return Get(id);
    }

    public bool Any() => sql.Number("SELECT EXISTS (SELECT 1 FROM accounts)") == 1;

    public Account Get(string id) => Find(id) ?? throw new InvalidOperationException($"Account {id} is missing.");

    public Account? Find(string? id) =>
        sql.Rows("SELECT number, id, name, avatar, created, last_login, tester, progress FROM accounts WHERE id = $1", Read, id)
            .SingleOrDefault();

    public string? FindIdByName(string name) => sql.Text("SELECT id FROM accounts WHERE name = $1", name);

    /// <summary>An account, other than the one given, whose name reads as this one.</summary>
    public string? FindIdByLookAlikeName(string name, string? exceptId = null) => sql.Text(
        "SELECT id FROM accounts WHERE name_key = name_key($1) AND id IS NOT $2 LIMIT 1", name, exceptId);

    /// <summary>Writes nothing when nothing has changed, so that a call that only reads never waits for the disk.</summary>
    public void Save(Account account) => sql.Execute(
        """
        UPDATE accounts SET (name, name_key, avatar, last_login, progress) = ($2, name_key($2), $3, $4, $5)
        WHERE id = $1 AND (name, avatar, last_login, progress) IS NOT ($2, $3, $4, $5)
        """,
        account.Id, account.Name, account.Avatar, account.LastLogin.Ticks, WireJson.Write(account.Progress));

    /// <summary>The account's logins, tickets, friendships and statistics go with it.</summary>
    public void Delete(Account account) => sql.Execute("DELETE FROM accounts WHERE id = $1", account.Id);

    private static Account Read(SqliteDataReader row) => new()
    {
        Number = row.GetInt64(0),
        Id = row.GetString(1),
        Name = row.IsDBNull(2) ? null : row.GetString(2),
        Avatar = row.GetString(3),
        Created = new DateTime(row.GetInt64(4), DateTimeKind.Utc),
        LastLogin = new DateTime(row.GetInt64(5), DateTimeKind.Utc),
        Tester = row.GetBoolean(6),
        Progress = WireJson.Read<Progress>(row.GetString(7)),
    };
}
