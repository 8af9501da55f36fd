namespace Grovemark.Desktop.Launch;

/// <summary>What the command line asked for.</summary>
/// <param name="Server">The server to play on; without one the game starts its own.</param>
/// <param name="DataFolder">Holds the settings, the log and the embedded server's database.</param>
internal sealed record LaunchOptions(Uri? Server, DirectoryInfo DataFolder)
{
    public static DirectoryInfo DefaultDataFolder => new(Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Grovemark"));

    public string PathOf(string file) => Path.Combine(DataFolder.FullName, file);
}
