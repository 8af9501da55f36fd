using System.ComponentModel;
using System.ComponentModel.DataAnnotations;
using System.Globalization;
using System.Numerics;
using System.Reflection;

namespace Grovemark.Server.Hosting;

internal static partial class SettingsCheck
{
    /// <summary>A path of the server's given with nothing in it, which would name the working folder.</summary>
    private static string? RefusalOfEmptyPaths(IConfiguration configuration) =>
        ((string[])["Database", "ContentFolder"]).FirstOrDefault(path => configuration[path] is { } given
            && string.IsNullOrWhiteSpace(given)) is { } empty
            ? $"The setting {empty} has no value."
            : null;

    /// <summary>What is wrong with a number, a truth value or a choice that the type's properties read, if anything.</summary>
    public static string? RefusalOfValues(IConfiguration configuration, Type type) => ValuesOf(type, configuration)
        .Where(setting => setting.Value is not null && !Converts(setting.Value, setting.Type))
        .Select(setting => $"The setting {setting.Name} is \"{setting.Value}\", which is not "
            + $"{Kind(setting.Type, setting.Value!, setting.Range)}.")
        .FirstOrDefault();

    /// <summary>A limit of the relay or the web host below its least: the minimum of its range, or 1 where it has none.</summary>
    private static string? RefusalOfLimits(IConfiguration configuration) =>
        LimitsBelowLeast<RelayLimits>(configuration.GetSection(nameof(ServerSettings.RelayLimits)))
            .Concat(LimitsBelowLeast<WebLimits>(configuration.GetSection(nameof(ServerSettings.WebLimits))))
            .FirstOrDefault();

    private static IEnumerable<string> LimitsBelowLeast<TLimits>(IConfigurationSection section)
        where TLimits : new()
    {
        var limits = section.Get<TLimits>() ?? new();
        return typeof(TLimits).GetProperties(BindingFlags.Public | BindingFlags.Instance)
            .Select(limit => (limit.Name, Value: (int)limit.GetValue(limits)!,
                Least: limit.GetCustomAttribute<RangeAttribute>()?.Minimum as int? ?? 1))
            .Where(limit => limit.Value < limit.Least)
            .Select(limit => $"The setting {section.Path}:{limit.Name} is \"{limit.Value}\", which is not a whole number of "
                + $"{limit.Least} or more.");
    }

    /// <summary>
    /// The settings that hold a number, a truth value or a choice, with what the configuration gives them: a property, or an
    /// entry of a dictionary property.
    /// </summary>
    private static IEnumerable<(string Name, Type Type, string? Value, RangeAttribute? Range)> ValuesOf(
        Type type, IConfiguration configuration) =>
        type.GetProperties(BindingFlags.Public | BindingFlags.Instance).SelectMany(property =>
        {
            var inner = Nullable.GetUnderlyingType(property.PropertyType) ?? property.PropertyType;
            var section = configuration.GetSection(property.Name);
            var entries = inner.IsGenericType && inner.GetGenericTypeDefinition() == typeof(Dictionary<,>)
                ? inner.GetGenericArguments()[1]
                : null;
            var range = property.GetCustomAttribute<RangeAttribute>();
            return inner.IsPrimitive || inner.IsEnum ? [(section.Path, inner, section.Value, range)]
                : entries is { IsPrimitive: true }
                    ? section.GetChildren().Select(entry => (entry.Path, entries, entry.Value, range))
                : inner.IsClass && inner != typeof(string) && !inner.IsGenericType ? ValuesOf(inner, section)
                : [];
        });

    /// <summary>As the configuration binds it.</summary>
    private static bool Converts(string value, Type type)
    {
        try
        {
            TypeDescriptor.GetConverter(type).ConvertFromInvariantString(value);
            return true;
        }
        catch (Exception refused) when (refused is FormatException or ArgumentException or NotSupportedException)
        {
            return false;
        }
    }

    /// <summary>What a value of the type is; for a whole number past what the setting takes, from where to where.</summary>
    private static string Kind(Type type, string value, RangeAttribute? range) =>
        type == typeof(bool) ? "true or false"
        : type.IsEnum ? $"one of {string.Join(", ", Enum.GetNames(type))}"
        : BigInteger.TryParse(value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out _)
            ? string.Create(
                CultureInfo.InvariantCulture,
                $"a whole number from {range?.Minimum ?? type.GetField("MinValue")!.GetValue(null)} to "
                + $"{range?.Maximum ?? type.GetField("MaxValue")!.GetValue(null)}")
        : "a whole number";
}
