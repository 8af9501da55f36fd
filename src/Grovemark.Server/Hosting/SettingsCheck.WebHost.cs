using System.ComponentModel;
using System.Globalization;
using System.Reflection;
using System.Security.Authentication;
using System.Security.Cryptography.X509Certificates;
using System.Text.Json;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Https;
using Microsoft.Extensions.Logging.Console;

namespace Grovemark.Server.Hosting;

/// <summary>The web host's own settings: what its log and its web server read, each value as they read it.</summary>
internal static partial class SettingsCheck
{
    /// <summary>What the web server reads of an endpoint, of the defaults of every endpoint, and of a certificate.</summary>
    private static readonly Dictionary<string, Type?> EndpointSettings = new(StringComparer.OrdinalIgnoreCase)
    {
        ["Url"] = typeof(string),
        ["Protocols"] = typeof(HttpProtocols),
        ["SslProtocols"] = typeof(SslProtocols),
        ["ClientCertificateMode"] = typeof(ClientCertificateMode),
        ["Certificate"] = null,
        ["Sni"] = null,
    };

    private static readonly Dictionary<string, Type> CertificateSettings = new(StringComparer.OrdinalIgnoreCase)
    {
        ["Path"] = typeof(string),
        ["KeyPath"] = typeof(string),
        ["Password"] = typeof(string),
        ["Subject"] = typeof(string),
        ["Store"] = typeof(string),
        ["Location"] = typeof(StoreLocation),
        ["AllowInvalid"] = typeof(bool),
    };

    /// <summary>The options of each of the log's formatters, by the name that Logging:Console:FormatterName gives.</summary>
    private static readonly Dictionary<string, Type> Formatters = new(StringComparer.OrdinalIgnoreCase)
    {
        [ConsoleFormatterNames.Simple] = typeof(SimpleConsoleFormatterOptions),
        [ConsoleFormatterNames.Json] = typeof(JsonConsoleFormatterOptions),
        [ConsoleFormatterNames.Systemd] = typeof(ConsoleFormatterOptions),
    };

    /// <summary>
    /// What the web host reads of its options where a setter refuses a value, by the type and the property: the setter's
    /// own words would say only that the value is out of range.
    /// </summary>
    private static readonly Dictionary<string, string> OptionRanges = new(StringComparer.Ordinal)
    {
        [$"{nameof(ConsoleLoggerOptions)}.{nameof(ConsoleLoggerOptions.MaxQueueLength)}"] = "a whole number of 1 or more",
        [$"{nameof(JsonWriterOptions)}.{nameof(JsonWriterOptions.MaxDepth)}"] = "a whole number of 0 or more",
        [$"{nameof(JsonWriterOptions)}.{nameof(JsonWriterOptions.IndentSize)}"] = "a whole number from 0 to 127",
        [$"{nameof(JsonWriterOptions)}.{nameof(JsonWriterOptions.IndentCharacter)}"] = "a space or a tab",
        [$"{nameof(JsonWriterOptions)}.{nameof(JsonWriterOptions.NewLine)}"] = "the end of a line, \\n or \\r\\n",
    };

    /// <summary>
    /// The log's levels, of every category and of every provider, and the options of the console that it writes to. Each
    /// is read when the server starts, where a level that it does not know would stop it with a trace; a section given a
    /// single value, and a level given settings of its own, would be passed over without a word.
    /// </summary>
    private static string? RefusalOfLogging(IConfiguration configuration)
    {
        var logging = configuration.GetSection("Logging");
        foreach (var part in logging.GetChildren())
        {
            // Every other name under Logging is a provider's, whose own levels the log reads too.
            bool global = part.Key.Equals("LogLevel", StringComparison.OrdinalIgnoreCase);
            var levels = global ? part : part.GetSection("LogLevel");
            string? refusal = part.Key.Equals(nameof(LoggerFilterOptions.CaptureScopes), StringComparison.OrdinalIgnoreCase)
                ? RefusalOfChoice(configuration, part, typeof(bool))
                : (global ? null : RefusalOfSection(configuration, part, $"{part.Path}:LogLevel:Default"))
                    ?? RefusalOfSection(configuration, levels, $"{levels.Path}:Default")
                    ?? levels.GetChildren().Select(level => RefusalOfLevel(configuration, level))
                        .FirstOrDefault(found => found is not null);
            if (refusal is not null)
            {
                return refusal;
            }
        }

        var console = logging.GetSection("Console");
        string formatter = console["FormatterName"] ?? ConsoleFormatterNames.Simple;
        if (!Formatters.TryGetValue(formatter, out var options))
        {
            return $"The setting {console.Path}:FormatterName is \"{formatter}\", which is not one of "
                + $"{string.Join(", ", Formatters.Keys)}.";
        }

        // Every formatter binds FormatterOptions at start, the one that FormatterName chose or not, so a value that any of
        // them cannot take stops the start.
        var formatterOptions = console.GetSection("FormatterOptions");
        return RefusalOfOptions(configuration, console, typeof(ConsoleLoggerOptions))
            ?? RefusalOfSection(configuration, formatterOptions, $"{formatterOptions.Path}:TimestampFormat")
            ?? RefusalOfOptions(configuration, formatterOptions, options)
            ?? Formatters.Values.Distinct().Select(each => RefusalOfOptions(configuration, formatterOptions, each))
                .FirstOrDefault(found => found is not null);
    }

    /// <summary>The level of a category; one left empty sets nothing, as the log reads it.</summary>
    private static string? RefusalOfLevel(IConfiguration configuration, IConfigurationSection level) =>
        level.GetChildren().Any()
            ? $"The setting {level.Path}{SourceOf(configuration, level.Path)} holds settings of its own, where it takes "
                + $"{Kind(typeof(LogLevel), "", range: null)}."
        : level.Value is { Length: > 0 } ? RefusalOfChoice(configuration, level, typeof(LogLevel))
        : null;

    /// <summary>
    /// The options that the web host binds from a section: each value converted and set as the binder sets it, so that a
    /// value that a setter refuses is refused here, and not when the log is first written to. The writer options of the
    /// JSON formatter are options of their own. A name that the options lack is passed over, as the binder does.
    /// </summary>
    private static string? RefusalOfOptions(IConfiguration configuration, IConfigurationSection section, Type type)
    {
        foreach (var setting in section.GetChildren())
        {
            if (type.GetProperty(setting.Key, BindingFlags.Public | BindingFlags.Instance | BindingFlags.IgnoreCase) is not
                { SetMethod.IsPublic: true } property)
            {
                continue;
            }

            var kind = property.PropertyType;
            string? refusal = !IsValue(kind) ? null
                : kind.IsPrimitive || kind.IsEnum || kind == typeof(string)
                    ? RefusalOfChoice(configuration, setting, kind) is { } notOfKind
                        ? RefusalOfRange(configuration, setting, property, type) ?? notOfKind
                        : RefusalOfSetter(configuration, setting, property, type)
                : RefusalOfSection(configuration, setting, $"{setting.Path}:{FirstValueOf(kind)}")
                    ?? RefusalOfOptions(configuration, setting, kind);
            if (refusal is not null)
            {
                return refusal;
            }
        }

        return null;
    }

    /// <summary>A value that the property's setter refuses, or a format of the time that the log cannot write.</summary>
    private static string? RefusalOfSetter(
        IConfiguration configuration, IConfigurationSection setting, PropertyInfo property, Type type)
    {
        if (setting.Value is not { } value)
        {
            return null;
        }

        string wrong = $"The setting {setting.Path}{SourceOf(configuration, setting.Path)} is \"{value}\", which is not";
        if (property.Name == nameof(ConsoleFormatterOptions.TimestampFormat) && !IsTimeFormat(value))
        {
            return $"{wrong} a format of date and time, such as \"HH:mm:ss \".";
        }

        try
        {
            object? converted = TypeDescriptor.GetConverter(property.PropertyType).ConvertFromInvariantString(value);
            property.SetValue(Activator.CreateInstance(type), converted);
            return null;
        }
        catch (TargetInvocationException refused) when (refused.InnerException is ArgumentException reason)
        {
            return RefusalOfRange(configuration, setting, property, type)
                ?? $"{wrong} a value that the web host takes: {reason.Message.Split('\n')[0].Trim()}";
        }
    }

    /// <summary>
    /// What the web host takes of an option whose setter holds it to less than its type, where it has words for it: the
    /// type's own range would name values that the setter refuses.
    /// </summary>
    private static string? RefusalOfRange(
        IConfiguration configuration, IConfigurationSection setting, PropertyInfo property, Type type) =>
        setting.Value is { } value && OptionRanges.TryGetValue($"{type.Name}.{property.Name}", out string? takes)
            ? $"The setting {setting.Path}{SourceOf(configuration, setting.Path)} is \"{value}\", which is not {takes}."
            : null;

    private static string FirstValueOf(Type options) =>
        options.GetProperties().First(property => IsValue(property.PropertyType)).Name;

    private static bool IsTimeFormat(string format)
    {
        try
        {
            _ = DateTimeOffset.UnixEpoch.ToString(format, CultureInfo.InvariantCulture);
            return true;
        }
        catch (FormatException)
        {
            return false;
        }
    }

    /// <summary>
    /// What the web server reads under Kestrel: its endpoints, the defaults of every endpoint, and the certificates. It
    /// reads nothing else there, so anything else would be a setting that the host believed set.
    /// </summary>
    private static string? RefusalOfKestrel(IConfiguration configuration)
    {
        var kestrel = configuration.GetSection("Kestrel");
        foreach (var part in kestrel.GetChildren())
        {
            string? refusal = part.Key switch
            {
                _ when part.Key.Equals("Endpoints", StringComparison.OrdinalIgnoreCase) =>
                    RefusalOfSection(configuration, part, "Kestrel:Endpoints:NAME:Url")
                    ?? part.GetChildren().Select(endpoint => RefusalOfEndpoint(configuration, endpoint, named: true))
                        .FirstOrDefault(found => found is not null),
                _ when part.Key.Equals("EndpointDefaults", StringComparison.OrdinalIgnoreCase) =>
                    RefusalOfEndpoint(configuration, part, named: false),
                _ when part.Key.Equals("Certificates", StringComparison.OrdinalIgnoreCase) =>
                    RefusalOfSection(configuration, part, "Kestrel:Certificates:Default:Path")
                    ?? part.GetChildren().Select(certificate => RefusalOfCertificate(configuration, certificate))
                        .FirstOrDefault(found => found is not null),
                _ => NotRead(configuration, part, "Kestrel", "Endpoints, EndpointDefaults and Certificates"),
            };
            if (refusal is not null)
            {
                return refusal;
            }
        }

        return configuration["Urls"] is not null && kestrel.GetSection("Endpoints").GetChildren().Any()
            ? "The settings Urls and Kestrel:Endpoints both give web addresses, and the web server would listen only at "
                + "Kestrel:Endpoints, while the relay took its port from Urls: give the addresses in one of the two."
            : null;
    }

    /// <summary>An endpoint, with its address, which meets the same check as <c>Urls</c>; or the defaults of every one.</summary>
    private static string? RefusalOfEndpoint(IConfiguration configuration, IConfigurationSection endpoint, bool named)
    {
        if (RefusalOfSection(configuration, endpoint, $"{endpoint.Path}:{(named ? "Url" : "Protocols")}") is { } shape)
        {
            return shape;
        }

        if (named && endpoint["Url"] is not { Length: > 0 } url)
        {
            return $"The setting {endpoint.Path}{SourceOf(configuration, endpoint.Path)} has no Url, the web address that "
                + $"it listens at, such as {endpoint.Path}:Url {ServerApplication.DefaultUrl}.";
        }

        foreach (var setting in endpoint.GetChildren())
        {
            string key = setting.Key.ToUpperInvariant();
            if (!EndpointSettings.TryGetValue(setting.Key, out var type) || !named && key is "URL" or "CERTIFICATE" or "SNI")
            {
                return NotRead(configuration, setting, endpoint.Path, named
                    ? string.Join(", ", EndpointSettings.Keys)
                    : "Protocols, SslProtocols and ClientCertificateMode");
            }

            string? refusal = key switch
            {
                "URL" => RefusalOfAddress(setting.Path, setting.Value!, "is"),
                "CERTIFICATE" => RefusalOfCertificate(configuration, setting),
                "SNI" => RefusalOfSection(configuration, setting, $"{setting.Path}:HOST:Certificate:Path")
                    ?? setting.GetChildren()
                        .Select(host => RefusalOfSection(configuration, host, $"{host.Path}:Certificate:Path"))
                        .FirstOrDefault(found => found is not null)
                    ?? setting.GetChildren()
                    .SelectMany(host => host.GetChildren().Select(option => (Host: host, Option: option)))
                    .Select(sni => sni.Option.Key.Equals("Certificate", StringComparison.OrdinalIgnoreCase)
                        ? RefusalOfCertificate(configuration, sni.Option)
                        : sni.Option.Key.ToUpperInvariant() is "URL" or "SNI" || !EndpointSettings.ContainsKey(sni.Option.Key)
                            ? NotRead(configuration, sni.Option, sni.Host.Path, "Protocols, SslProtocols, ClientCertificateMode "
                                + "and Certificate")
                            : RefusalOfChoice(configuration, sni.Option, EndpointSettings[sni.Option.Key]!))
                    .FirstOrDefault(found => found is not null),
                _ => RefusalOfChoice(configuration, setting, type!),
            };
            if (refusal is not null)
            {
                return refusal;
            }
        }

        return null;
    }

    /// <summary>A certificate's file and key, or its place in a store; a key with no certificate would go unused.</summary>
    private static string? RefusalOfCertificate(IConfiguration configuration, IConfigurationSection certificate)
    {
        if (RefusalOfSection(configuration, certificate, $"{certificate.Path}:Path") is { } shape)
        {
            return shape;
        }

        foreach (var setting in certificate.GetChildren())
        {
            if (!CertificateSettings.TryGetValue(setting.Key, out var type))
            {
                return NotRead(configuration, setting, certificate.Path, string.Join(", ", CertificateSettings.Keys));
            }

            if (RefusalOfChoice(configuration, setting, type) is { } refusal)
            {
                return refusal;
            }
        }

        return certificate["KeyPath"] is not null && certificate["Path"] is null
            ? $"The setting {certificate.Path}:KeyPath{SourceOf(configuration, $"{certificate.Path}:KeyPath")} is given "
                + $"without {certificate.Path}:Path, the file of the certificate whose private key it is."
            : null;
    }

    /// <summary>One value of the type: a truth value or one of a set of names; a list of names for the TLS protocols.</summary>
    private static string? RefusalOfChoice(IConfiguration configuration, IConfigurationSection setting, Type type)
    {
        string where = SourceOf(configuration, setting.Path);
        bool list = type == typeof(SslProtocols);
        if (setting.GetChildren().Any() && !list)
        {
            return $"The setting {setting.Path}{where} holds settings of its own, where it takes one value.";
        }

        string?[] values = list && setting.Value is null
            ? [.. setting.GetChildren().Select(entry => entry.Value)]
            : [setting.Value];
        return values.FirstOrDefault(value => value is not null && type != typeof(string) && !IsChoice(value, type)) is { } wrong
            ? $"The setting {setting.Path}{where} is \"{wrong}\", which is not {Kind(type, wrong, range: null)}."
            : null;
    }

    /// <summary>
    /// A value that converts to the type; for a choice, one of its names or a number of one, as a number that names none
    /// would be taken and then mean nothing. A choice of flags takes any number of them.
    /// </summary>
    private static bool IsChoice(string value, Type type)
    {
        if (!Converts(value, type))
        {
            return false;
        }

        if (!type.IsEnum)
        {
            return true;
        }

        object choice = Enum.Parse(type, value, ignoreCase: true);
        if (!type.IsDefined(typeof(FlagsAttribute)))
        {
            return Enum.IsDefined(type, choice);
        }

        long every = Enum.GetValues(type).Cast<object>()
            .Aggregate(0L, (all, flag) => all | Convert.ToInt64(flag, CultureInfo.InvariantCulture));
        return (Convert.ToInt64(choice, CultureInfo.InvariantCulture) & ~every) == 0;
    }

    /// <summary>A single value where settings of their own belong.</summary>
    private static string? RefusalOfSection(IConfiguration configuration, IConfigurationSection section, string example) =>
        section.Value is { } value
            ? $"The setting {section.Path}{SourceOf(configuration, section.Path)} is \"{value}\", where it takes settings of "
                + $"its own, such as {example}."
            : null;

    /// <summary>A setting that the web server does not read, or a list where it reads settings of their own.</summary>
    private static string NotRead(IConfiguration configuration, IConfigurationSection setting, string owner, string read) =>
        int.TryParse(setting.Key, out _)
            ? $"The setting {owner}{SourceOf(configuration, setting.Path)} holds a list, where it takes settings of its own: "
                + $"{read}."
            : $"The setting {setting.Path}{SourceOf(configuration, setting.Path)} is not one that the web server reads: under "
                + $"{owner} it reads {read}.";
}
