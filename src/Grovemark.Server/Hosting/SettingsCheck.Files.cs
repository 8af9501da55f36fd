namespace Grovemark.Server.Hosting;

internal static partial class SettingsCheck
{
    /// <summary>
    /// Every check of the folders and files that the settings name, which the server and the seed command must have
    /// before they open the database: each refusal is said with <see cref="ServerStart.Failed"/>.
    /// </summary>
    private static readonly Func<ServerSettings, string?>[] Needs =
    [
        RefusalOfContentFolder,
        RefusalOfRemoteValuesFile,
    ];

    /// <summary>Says which folder or file that the settings name cannot be had, if any.</summary>
    public static string? MissingOf(ServerSettings settings) =>
        Needs.Select(check => check(settings)).FirstOrDefault(refusal => refusal is not null);

    private static string? RefusalOfContentFolder(ServerSettings settings) => Directory.Exists(settings.ContentFolder)
        ? null
        : $"The content folder {Path.GetFullPath(settings.ContentFolder)} does not exist.";

    /// <summary>The host's own remote values: a file, or none yet, as it is read once it is made.</summary>
    private static string? RefusalOfRemoteValuesFile(ServerSettings settings)
    {
        if (settings.RemoteValuesFile is not { } file)
        {
            return null;
        }

        if (Directory.Exists(file))
        {
            return $"The setting RemoteValuesFile names {file}, which is a folder, where it takes the file of your own "
                + "remote values.";
        }

        try
        {
            File.OpenRead(file).Dispose();
            return null;
        }
        catch (FileNotFoundException)
        {
            return null;
        }
        catch (Exception unreadable) when (unreadable is IOException or UnauthorizedAccessException)
        {
            return $"The setting RemoteValuesFile names {file}, which cannot be read: {unreadable.Message}";
        }
    }
}
