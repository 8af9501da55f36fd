using Microsoft.Data.Sqlite;

namespace Grovemark.Server.Storage;

/// <summary>
/// A whole copy of all that the server holds, written from its open connection once its database is moved, removed or
/// replaced under it. SQLite folds its log only into a file that is still at its path, so what the server answered would
/// otherwise stay in a log that no file owns, or go with a removed file that only the server still holds open. The copy
/// goes beside the database's path, under a name of its own, and never over a file that is there; the log names it.
/// </summary>
internal sealed class RescueCopy(string database, SqlConnection sql, ILogger log)
{
    private const long RetryMilliseconds = 60_000;

    // What the file held at open may be in its log alone, as after a crash, so a copy is due from the start.
    private bool _due = true;
    private long? _failedAt;

    /// <summary>Something was stored since the last copy, which a copy must hold.</summary>
    public void Stored() => _due = true;

    /// <summary>
    /// Writes the copy, where one is due; after a failure, not again for a minute, unless this is the last chance.
    /// </summary>
    /// <param name="last">The server is closing the database, after which nothing holds what it answered.</param>
    public void Write(bool last = false)
    {
        if (!_due || (!last && Environment.TickCount64 - _failedAt < RetryMilliseconds))
        {
            return;
        }

        string copy = FreeName();
        try
        {
            // The folder may have gone with the file.
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            sql.Execute("VACUUM INTO $1", copy);
            _due = false;
            log.LogError(
                "The database {Database} that the server opened is gone or another file is in its place, so the server "
                    + "wrote all that it held, every call that it answered, to {Copy}. Once the server is stopped, put that "
                    + "file in place of the database as the hosting guide's Backup says.",
                database, copy);
        }
        catch (Exception failure) when (failure is SqliteException or IOException or UnauthorizedAccessException)
        {
            _failedAt = Environment.TickCount64;
            RemovePart(copy);
            log.LogError(
                "The database {Database} that the server opened is gone or another file is in its place, and the copy of "
                    + "all that it held could not be written to {Copy} ({Reason}): make room there, or let the server "
                    + "write its folder, and keep it running until it has logged its copy.",
                database, copy, failure.Message.TrimEnd('.'));
        }
    }

    /// <summary>What a failed copy left; where even that cannot be removed, it stays, at the path that the log names.</summary>
    private static void RemovePart(string copy)
    {
        try
        {
            File.Delete(copy);
        }
        catch (Exception kept) when (kept is IOException or UnauthorizedAccessException)
        {
            // The failure of the copy is told, with its path, which matters more.
        }
    }

    /// <summary>
    /// The database's name with the time of the copy after it, and a count where a copy of that second is there.
    /// </summary>
    private string FreeName()
    {
        string name = $"{database}.rescued-{DateTime.UtcNow:yyyyMMdd-HHmmss}";
        string free = name;
        for (int count = 2; Path.Exists(free); count++)
        {
            free = $"{name}-{count}";
        }

        return free;
    }
}
