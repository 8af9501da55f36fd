namespace Grovemark.Server.Storage;

/// <summary>
/// Work that was not stored, as the file that the database opened is no longer at its path: removed, or another file put
/// in its place. What it stored would be kept where nobody finds it again. Nothing of it was written.
/// </summary>
internal sealed class LostDatabaseException(string database, Exception? cause = null)
    : IOException($"the database {database} that the server opened is gone or another file is in its place", cause);
