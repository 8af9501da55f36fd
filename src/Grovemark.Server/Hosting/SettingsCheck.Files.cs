namespace Grovemark.Server.Hosting;

internal static partial class SettingsCheck
{
    private const string NoFile = "which is neither a file nor a folder, as a pipe, a socket or a device is";

    /// <summary>
    /// Every check of the folders and files that the settings name, which the server and the seed command must have
    /// before they open the database: each refusal is said with <see cref="ServerStart.Failed"/>.
    /// </summary>
    private static readonly Func<ServerSettings, IConfiguration, string?>[] Needs =
    [
        (settings, _) => RefusalOfContentFolder(settings),
        (settings, _) => RefusalOfDatabaseFile(settings),
        (settings, _) => RefusalOfRemoteValuesFile(settings),
        (_, configuration) => RefusalOfCertificateFiles(configuration),
    ];

    /// <summary>Says which folder or file that the settings name cannot be had, if any.</summary>
    public static string? MissingOf(ServerSettings settings, IConfiguration configuration) =>
        Needs.Select(check => check(settings, configuration)).FirstOrDefault(refusal => refusal is not null);

    /// <summary>
    /// The database that seed is to change: the server's, which is there. Seed makes none, as a database that no server
    /// opens would keep the account where no game finds it.
    /// </summary>
    public static string? AbsenceOfDatabase(ServerSettings settings) =>
        PathStatus.Of(settings.Database).Kind is PathKind.Missing
            ? $"The database {settings.Database} does not exist, and seed makes none: give it the server's database, the "
                + "file that the server logs as Database: at start."
            : null;

    /// <summary>The files of certificates and of their keys that the web server's settings name, with the settings.</summary>
    public static IEnumerable<(string Setting, string File)> CertificateFilesOf(IConfiguration configuration) => configuration
        .GetSection("Kestrel").AsEnumerable()
        .Where(setting => setting.Value is { Length: > 0 }
            && (setting.Key.EndsWith(":Path", StringComparison.OrdinalIgnoreCase)
                || setting.Key.EndsWith(":KeyPath", StringComparison.OrdinalIgnoreCase)))
        .Select(setting => (setting.Key, setting.Value!));

    /// <summary>Each file of a certificate or of its key, which the web server would miss only once it starts.</summary>
    private static string? RefusalOfCertificateFiles(IConfiguration configuration) => CertificateFilesOf(configuration)
        .Select(named => PathStatus.Of(named.File).Kind switch
        {
            PathKind.Folder => $"The setting {named.Setting} names {named.File}, which is a folder, where it takes a file.",
            PathKind.Other => $"The setting {named.Setting} names {named.File}, {NoFile}, where it takes a file.",
            PathKind.File => null,
            _ => $"The setting {named.Setting} names {named.File}, which does not exist.",
        })
        .FirstOrDefault(refusal => refusal is not null);

    /// <summary>The SQLite file, which is made where none is; a pipe there would hold the start.</summary>
    private static string? RefusalOfDatabaseFile(ServerSettings settings) => PathStatus.Of(settings.Database).Kind switch
    {
        PathKind.Other => $"The setting Database names {settings.Database}, {NoFile}, where it takes the SQLite file.",
        PathKind.Folder => $"The setting Database names {settings.Database}, which is a folder, where it takes the SQLite "
            + $"file: give a file, such as {Path.Combine(settings.Database, ServerSettings.DatabaseFileName)}.",
        _ => null,
    };

    private static string? RefusalOfContentFolder(ServerSettings settings) =>
        Directory.Exists(settings.ContentFolder) ? null
        : File.Exists(settings.ContentFolder)
            ? $"The setting ContentFolder names {settings.ContentFolder}, which is a file, where it takes a folder."
        : $"The content folder {Path.GetFullPath(settings.ContentFolder)} does not exist.";

    /// <summary>The host's own remote values: a file, or none yet, as it is read once it is made.</summary>
    private static string? RefusalOfRemoteValuesFile(ServerSettings settings)
    {
        if (settings.RemoteValuesFile is not { } file)
        {
            return null;
        }

        switch (PathStatus.Of(file).Kind)
        {
            case PathKind.Folder:
                return $"The setting RemoteValuesFile names {file}, which is a folder, where it takes the file of your own "
                    + "remote values.";
            case PathKind.Other:
                // Opened, a pipe would hold the start until something wrote to it.
                return $"The setting RemoteValuesFile names {file}, {NoFile}, where it takes the file of your own remote "
                    + "values.";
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
