using System.ComponentModel.DataAnnotations;
using System.Globalization;
using System.Reflection;

namespace Grovemark.Server.Hosting;

internal static partial class SettingsCheck
{
    /// <summary>
    /// What is wrong with the shape of a setting of the server, of its web host or of a command, if anything: a value where
    /// settings of its own belong, or settings under a setting that takes one value, such as a list. Null for any other name.
    /// </summary>
    /// <param name="prefix">What the source writes before the name, such as -- on the command line.</param>
    /// <param name="more">As for <see cref="RefusalOf(string[], object[])"/>: the types of a command's own settings.</param>
    private static string? ShapeRefusal(string name, string prefix, string where, string? value, params object[] more)
    {
        if (SectionExample(name, more) is { } example)
        {
            string given = value is null ? "is given" : $"is \"{value}\"";
            return $"The setting {prefix}{name}{where} {given}, where it takes settings of its own, such as {example}.";
        }

        string[] parts = name.Split(':');
        for (int length = 1; length < parts.Length; length++)
        {
            string owner = string.Join(':', parts[..length]);
            if (TakesOf(owner, more) is { } takes)
            {
                string held = int.TryParse(parts[length], CultureInfo.InvariantCulture, out _) ? "a list" : "settings of its own";
                return $"The setting {prefix}{owner}{where} holds {held}, where it takes {takes}.";
            }
        }

        return null;
    }

    /// <summary>One of the settings that a section holds, for a section of the server or of its web host; else null.</summary>
    private static string? SectionExample(string name, object[] more)
    {
        if (HostSections.FirstOrDefault(section => section.Equals(name, StringComparison.OrdinalIgnoreCase)) is { } host)
        {
            return host == "Kestrel" ? "Kestrel:Certificates:Default:Path" : "Logging:LogLevel:Default";
        }

        var property = TypesOf(more).Select(type => PropertyOf(type, name)).FirstOrDefault(found => found is not null);
        return property is null || IsValue(property.PropertyType) ? null
            : ElementOf(property.PropertyType) is not null ? $"{property.Name}:KEY"
            : $"{property.Name}:{property.PropertyType.GetProperties(BindingFlags.Public | BindingFlags.Instance)[0].Name}";
    }

    /// <summary>
    /// What a setting of the server, of its web host or of a command that holds one value takes, also an entry of a list or
    /// a dictionary; null for any other name.
    /// </summary>
    private static string? TakesOf(string name, object[] more)
    {
        if (HostSettings.Contains(name))
        {
            return name.Equals("Urls", StringComparison.OrdinalIgnoreCase)
                ? $"web addresses such as {ServerApplication.DefaultUrl}, with ; between them"
                : "one value";
        }

        return TypesOf(more).Select(type => TakesOf(name.Split(':'), type)).FirstOrDefault(takes => takes is not null);
    }

    private static string? TakesOf(string[] parts, Type type)
    {
        PropertyInfo? property = null;
        foreach (string part in parts)
        {
            if (property is not null && IsValue(type))
            {
                return null;
            }

            // The part after a list or a dictionary is the key of one of its entries.
            if (property is not null && ElementOf(type) is { } element)
            {
                type = element;
                continue;
            }

            if (PropertyOf(type, part) is not { } next)
            {
                return null;
            }

            property = next;
            type = next.PropertyType;
        }

        return property is null || !IsValue(type) ? null
            : property.Name == nameof(ServerSettings.RemoteValues) && RemoteValueDefaults.KindOf(parts[^1]) is { } kind ? kind
            : type == property.PropertyType && property.GetCustomAttribute<SettingAttribute>()?.Takes is { } takes ? takes
            : type == typeof(bool) ? "true or false"
            : type == typeof(string) ? "one value"
            : property.GetCustomAttribute<RangeAttribute>() is { Minimum: int least, Maximum: int.MaxValue }
                ? $"a whole number of {least} or more"
            : "a whole number";
    }

    /// <summary>The server's settings, then the types of a command's own.</summary>
    private static Type[] TypesOf(object[] more) => [typeof(ServerSettings), .. more.OfType<Type>()];

    /// <summary>What a list or a dictionary that the configuration binds holds in each entry; null for any other type.</summary>
    private static Type? ElementOf(Type type) =>
        type == typeof(string) || !type.IsAssignableTo(typeof(System.Collections.IEnumerable)) ? null
        : type.IsGenericType && type.GetGenericArguments() is var arguments ? arguments[^1]
        : null;

    /// <summary>The property that the configuration sets for a name, of the type itself.</summary>
    private static PropertyInfo? PropertyOf(Type type, string name) =>
        type.GetProperty(name, BindingFlags.Public | BindingFlags.Instance | BindingFlags.IgnoreCase) is var property
        && property?.SetMethod?.IsPublic == true
            ? property
            : null;

    private static bool IsValue(Type type) => type == typeof(string) || type.IsValueType;

    private static bool IsKnown(string name, object[] more)
    {
        string first = name.Split(':')[0];
        return HostSettings.Contains(name)
            || name.Contains(':', StringComparison.Ordinal) && HostSections.Contains(first, StringComparer.OrdinalIgnoreCase)
            || more.OfType<string>().Contains(name, StringComparer.OrdinalIgnoreCase)
            || TypesOf(more).Any(type => IsProperty(type, name));
    }

    /// <summary>
    /// Whether the name is a property that the configuration sets, of the type or of a record, list or dictionary that the
    /// type holds.
    /// </summary>
    private static bool IsProperty(Type type, string name)
    {
        string[] parts = name.Split(':', 2);
        if (type.GetProperty(parts[0], BindingFlags.Public | BindingFlags.Instance | BindingFlags.IgnoreCase) is not
            { SetMethod.IsPublic: true } property)
        {
            return false;
        }

        var inner = property.PropertyType;
        bool isValue = IsValue(inner);
        return parts.Length == 1 ? isValue
            : ElementOf(inner) is { } element ? !IsValue(element) || !parts[1].Contains(':', StringComparison.Ordinal)
            : !isValue && IsProperty(inner, parts[1]);
    }
}
