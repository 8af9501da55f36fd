using System.ComponentModel.DataAnnotations;
using System.Globalization;
using System.Reflection;

namespace Grovemark.Server.Hosting;

/// <summary>What <c>--help</c> prints: how to start the server, the seed command, and the settings.</summary>
/// <remarks>The server's settings are listed from the properties that carry a <see cref="SettingAttribute"/>.</remarks>
internal static class ServerUsage
{
    private const int NameWidth = 29;
    private const int MeaningWidth = 48;

    private const string Head = """
        Grovemark server: accounts, the economy, the realtime channel, remote values and the match relay.

        Usage:
          Grovemark.Server [--SETTING VALUE]...   start the server
          Grovemark.Server seed --GuestId ID [--Database FILE] [--Name NAME] [--Skulls N] [--Currencies:CREDIT N]...
                                                  give a guest a head start in a database that is there, also
                                                  while a server runs, and print whether it made the account or
                                                  changed it, its id and the database, taken from the same
                                                  settings as the server
          Grovemark.Server --help                 show this

        Settings, also in the environment (__ for :) or in an appsettings.json next to the program:

        """;

    private const string Foot = """

        A relative path starts at the working folder: the folder that you run the server from.
        docs/hosting.md tells more.

        """;

    public static string Text => Head
        + Line("--Urls URLS", "calls and the realtime channel, over TCP", ServerApplication.DefaultUrl)
        + string.Concat(SettingsOf(typeof(ServerSettings), new ServerSettings(), prefix: ""))
        + Foot;

    /// <summary>A line for each setting of the type; a section's settings each have their own.</summary>
    private static IEnumerable<string> SettingsOf(Type type, object defaults, string prefix) => type
        .GetProperties(BindingFlags.Public | BindingFlags.Instance)
        .OrderBy(property => property.MetadataToken)
        .Select(property => (Property: property, Setting: property.GetCustomAttribute<SettingAttribute>()))
        .Where(found => found.Setting is not null)
        .SelectMany(found =>
        {
            var (property, setting) = (found.Property, found.Setting!);
            var inner = Nullable.GetUnderlyingType(property.PropertyType) ?? property.PropertyType;
            string name = $"--{prefix}{property.Name}";
            object? value = property.GetValue(defaults);
            return inner.IsGenericType && inner.GetGenericTypeDefinition() == typeof(Dictionary<,>)
                ? [Line($"{name}:KEY {setting.Value}", setting.Meaning, setting.Default)]
                : inner.IsClass && inner != typeof(string) ? SettingsOf(inner, value!, $"{prefix}{property.Name}:")
                : [Line($"{name} {setting.Value}", setting.Meaning, setting.Default ?? DefaultOf(property, value))];
        });

    /// <summary>The value that a setting has when none is given, and for a limit the least that it takes.</summary>
    private static string DefaultOf(PropertyInfo property, object? value) => property.PropertyType == typeof(int)
        ? string.Create(
            CultureInfo.InvariantCulture,
            $"{value}; {property.GetCustomAttribute<RangeAttribute>()?.Minimum as int? ?? 1} or more")
        : Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    /// <summary>The name, then the meaning and the default in columns, the meaning on a line of its own after a long name.</summary>
    private static string Line(string name, string meaning, string? byDefault)
    {
        string said = byDefault is null ? meaning : $"{meaning.PadRight(MeaningWidth)} ({byDefault})";
        return name.Length < NameWidth
            ? $"  {name.PadRight(NameWidth)}{said}\n"
            : $"  {name}\n  {"",-NameWidth}{said}\n";
    }
}
