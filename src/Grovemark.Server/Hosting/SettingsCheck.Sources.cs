using Microsoft.Extensions.Configuration.EnvironmentVariables;

namespace Grovemark.Server.Hosting;

internal static partial class SettingsCheck
{
    /// <summary>
    /// A setting in one of the settings files that the server does not know, or that is null or of the wrong shape, named
    /// with its file. JSON's null, and an empty object, hold no value.
    /// </summary>
    public static string? RefusalOfFiles(IConfigurationRoot configuration) => configuration.Providers
        .OfType<FileConfigurationProvider>()
        .SelectMany(file => KeysOf(file, parent: null).Select(key => (key.Path, key.Value, Where: $" in {PathOf(file.Source)}")))
        .Select(setting => setting switch
        {
            (var path, null, var where) when TakesOf(path, []) is { } takes =>
                $"The setting {path}{where} has no value, where it takes {takes}.",
            (var path, null, _) when SectionExample(path, []) is not null || IsKnown(path, []) => null,
            (var path, var value, var where) when !IsKnown(path, []) => ShapeRefusal(path, prefix: "", where, value)
                ?? $"The setting {path}{where} is unknown (--help lists the settings).",
            _ => null,
        })
        .FirstOrDefault(refusal => refusal is not null);

    /// <summary>
    /// A setting of the wrong shape in the environment. Only the names of the settings are looked at, as the environment
    /// holds every variable of the host's shell.
    /// </summary>
    public static string? RefusalOfEnvironment(IConfigurationRoot configuration) => configuration.Providers
        .OfType<EnvironmentVariablesConfigurationProvider>()
        .SelectMany(environment => KeysOf(environment, parent: null))
        .Select(setting => IsKnown(setting.Path, []) ? null
            : ShapeRefusal(setting.Path, prefix: "", " in the environment", setting.Value))
        .FirstOrDefault(refusal => refusal is not null);

    /// <summary>Every key with its value, also one that holds no value and one that holds settings of its own too.</summary>
    private static IEnumerable<(string Path, string? Value)> KeysOf(IConfigurationProvider provider, string? parent) => provider
        .GetChildKeys([], parent)
        .Distinct(StringComparer.OrdinalIgnoreCase)
        .SelectMany(key =>
        {
            string path = parent is null ? key : ConfigurationPath.Combine(parent, key);
            (string, string?)[] own = provider.TryGet(path, out string? value) ? [(path, value)] : [];
            return own.Concat(KeysOf(provider, path));
        });

    private static string PathOf(FileConfigurationSource file) =>
        file.FileProvider?.GetFileInfo(file.Path ?? "").PhysicalPath ?? file.Path ?? "";
}
