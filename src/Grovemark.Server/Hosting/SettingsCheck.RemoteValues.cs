using Microsoft.Extensions.Configuration.EnvironmentVariables;

namespace Grovemark.Server.Hosting;

internal static partial class SettingsCheck
{
    /// <summary>
    /// A remote value of a name that the game does not read, or of a value that it would not read as its kind, named with
    /// the settings file that gives it: the game would ignore it, while the host believed it set.
    /// </summary>
    private static string? RefusalOfRemoteValues(IConfiguration configuration) => configuration
        .GetSection(nameof(ServerSettings.RemoteValues)).GetChildren()
        .Where(value => value.Value is not null)
        .Select(value => (value.Path, Problem: RemoteValueDefaults.RefusalOf(value.Key, value.Value!)))
        .Where(value => value.Problem is not null)
        .Select(value => $"The setting {value.Path}{SourceOf(configuration, value.Path)} {value.Problem}.")
        .FirstOrDefault();

    /// <summary>
    /// " in" and the settings file or the environment that gives the setting, or any setting under it, its value; nothing
    /// where the command line does.
    /// </summary>
    private static string SourceOf(IConfiguration configuration, string path)
    {
        var source = (configuration as IConfigurationRoot)?.Providers
            .LastOrDefault(provider => provider.TryGet(path, out _) || provider.GetChildKeys([], path).Any());
        return source switch
        {
            FileConfigurationProvider file => $" in {PathOf(file.Source)}",
            EnvironmentVariablesConfigurationProvider => " in the environment",
            _ => "",
        };
    }
}
