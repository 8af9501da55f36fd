namespace Grovemark.Server.Storage;

/// <summary>
/// What opening a database may make at its path, noted before the open: the file with its folders, and the log and index
/// files that SQLite keeps beside it. A start or a seed that fails takes back what it made, and nothing that was there.
/// </summary>
internal sealed class DatabaseLeftovers
{
    /// <summary>The endings of the files that SQLite keeps beside the database, after its name.</summary>
    public static readonly string[] Beside = ["-wal", "-shm", "-journal"];

    private readonly List<string> _files;
    private readonly List<string> _folders;

    private DatabaseLeftovers(List<string> files, List<string> folders) => (_files, _folders) = (files, folders);

    /// <summary>Notes which of the files and folders at the database's path are not there yet.</summary>
    public static DatabaseLeftovers Before(string database)
    {
        var files = new[] { "" }.Concat(Beside).Select(ending => database + ending).Where(file => !Path.Exists(file)).ToList();
        var folders = new List<string>();
        for (var folder = Path.GetDirectoryName(database); folder is not null && !Path.Exists(folder);
            folder = Path.GetDirectoryName(folder))
        {
            folders.Add(folder);
        }

        return new(files, folders);
    }

    /// <summary>Removes what was made since, once the database is closed: a folder only while it is empty.</summary>
    public void Remove()
    {
        try
        {
            foreach (string file in _files.Where(File.Exists))
            {
                File.Delete(file);
            }

            // The deepest first, so that each is empty once the one in it is gone.
            foreach (string folder in _folders)
            {
                if (Directory.Exists(folder) && !Directory.EnumerateFileSystemEntries(folder).Any())
                {
                    Directory.Delete(folder);
                }
            }
        }
        catch (Exception kept) when (kept is IOException or UnauthorizedAccessException)
        {
            // What cannot be removed stays: the host is told of the failure itself, which matters more.
        }
    }
}
