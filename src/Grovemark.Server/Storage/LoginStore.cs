namespace Grovemark.Server.Storage;

/// <summary>The identities that open each account, and the tickets that logins have handed out.</summary>
internal sealed class LoginStore(SqlConnection sql)
{
    public string? FindOwner(LoginProvider provider, string subject) =>
        sql.Text("SELECT account FROM logins WHERE provider = $1 AND subject = $2", (int)provider, subject);

    public string? FindSubject(LoginProvider provider, string accountId) =>
        sql.Text("SELECT subject FROM logins WHERE account = $1 AND provider = $2", accountId, (int)provider);

    public int Count(LoginProvider provider, string accountId) =>
        (int)(sql.Number("SELECT count(*) FROM logins WHERE account = $1 AND provider = $2", accountId, (int)provider) ?? 0);

    /// <summary>Takes the subject from any other account.</summary>
    public void Link(LoginProvider provider, string subject, string accountId) =>
        sql.Execute("INSERT OR REPLACE INTO logins VALUES ($1, $2, $3)", (int)provider, subject, accountId);

    public void Unlink(LoginProvider provider, string accountId) =>
        sql.Execute("DELETE FROM logins WHERE account = $1 AND provider = $2", accountId, (int)provider);

    public void AddTicket(string hash, string accountId, DateTime expires) =>
        sql.Execute("INSERT INTO tickets VALUES ($1, $2, $3)", hash, accountId, expires.Ticks);

    /// <summary>Leaves the account no ticket that has expired, and of the others only the newest, up to the number given.</summary>
    public void KeepNewestTickets(string accountId, DateTime now, int kept) => sql.Execute(
        """
        DELETE FROM tickets WHERE account = $1 AND (expires <= $2 OR hash NOT IN
            (SELECT hash FROM tickets WHERE account = $1 ORDER BY expires DESC LIMIT $3))
        """,
        accountId, now.Ticks, kept);

    public string? FindTicketHolder(string hash, DateTime now) =>
        sql.Text("SELECT account FROM tickets WHERE hash = $1 AND expires > $2", hash, now.Ticks);
}
