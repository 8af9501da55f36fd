namespace Grovemark.Server.Hosting;

/// <summary>
/// The folder that the host ran the server from, where every relative path that they give starts: the database, the
/// content folder, their own remote values and the certificate files.
/// </summary>
public static class WorkingFolder
{
    /// <summary>Taken once, at start.</summary>
    public static string Location { get; } = Environment.CurrentDirectory;

    /// <summary>The full path of a host's path: a relative one starts at <see cref="Location"/>.</summary>
    public static string Resolve(string path) => Path.GetFullPath(path, Location);

    /// <summary>
    /// Makes every certificate or key file in the <c>Kestrel</c> settings a full path, which Kestrel would otherwise take
    /// from the program's folder.
    /// </summary>
    public static void ResolveCertificateFiles(ConfigurationManager configuration)
    {
        var resolved = configuration.GetSection("Kestrel").AsEnumerable()
            .Where(setting => setting.Value is { Length: > 0 } && IsFile(setting.Key))
            .ToDictionary(setting => setting.Key, setting => (string?)Resolve(setting.Value!));
        configuration.AddInMemoryCollection(resolved);
    }

    private static bool IsFile(string key) => ConfigurationPath.GetSectionKey(key) is var name
        && (name.Equals("Path", StringComparison.OrdinalIgnoreCase)
            || name.Equals("KeyPath", StringComparison.OrdinalIgnoreCase));
}
