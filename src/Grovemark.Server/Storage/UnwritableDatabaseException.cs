using Microsoft.Data.Sqlite;

namespace Grovemark.Server.Storage;

/// <summary>
/// Work that could not be stored, as the file system refuses to write the database or the files beside it, as it does a
/// file made immutable or a disk that turned read-only. Nothing of it was written.
/// </summary>
internal sealed class UnwritableDatabaseException(string database, SqliteException cause)
    : IOException(
        $"the database {database} cannot store anything now, as it cannot be written ({cause.Message.TrimEnd('.')})", cause)
{
    /// <summary>What the file system, through SQLite, said of the write.</summary>
    public string Reason { get; } = cause.Message.TrimEnd('.');
}
