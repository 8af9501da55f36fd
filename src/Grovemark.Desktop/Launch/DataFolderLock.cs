namespace Grovemark.Desktop.Launch;

/// <summary>
/// Keeps a second game off a data folder that a game is running with: the two would log in to one account and overwrite
/// each other's log, save and settings. The lock is the operating system's own on a file in the folder, so that it ends
/// with its process however that ends, and a game that was killed never keeps the next one out.
/// </summary>
internal sealed class DataFolderLock : IDisposable
{
    private const string FileName = "grovemark.lock";

    /// <summary>What a file that another process holds fails with: an errno on Unix, a sharing violation on Windows.</summary>
    private static readonly int[] HeldElsewhere = OperatingSystem.IsWindows()
        ? [unchecked((int)0x80070020), unchecked((int)0x80070021)]
        : OperatingSystem.IsLinux() ? [11] : [35];

    private readonly FileStream _file;

    private DataFolderLock(FileStream file) => _file = file;

    /// <summary>
    /// Takes the folder before anything is written in it. The lock file is left in place when the game ends, so that a game
    /// that starts while another ends never locks a file that has just been deleted; the one that the first start made is
    /// all that the next ones open, and they write nothing in it.
    /// </summary>
    /// <exception cref="IOException">A game runs with the folder, or the folder cannot be written.</exception>
    public static DataFolderLock Take(DirectoryInfo dataFolder)
    {
        var path = Path.Combine(dataFolder.FullName, FileName);
        try
        {
            return new DataFolderLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
        }
        catch (IOException held) when (HeldElsewhere.Contains(held.HResult))
        {
            throw new IOException(
                $"the game is already running with the data folder {dataFolder.FullName}. Close that game first, or choose "
                    + "another data folder with --data-dir.",
                held);
        }
        catch (UnauthorizedAccessException fault)
        {
            throw DesktopGame.NotWritable(dataFolder, fault);
        }
    }

    public void Dispose() => _file.Dispose();
}
