using System.Security.Authentication;
using System.Security.Cryptography.X509Certificates;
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
    /// The log's levels, of every category and of every provider, and the options of the console that it writes to. Each
    /// is read when the server starts, where a level that it does not know would stop it with a trace.
    /// </summary>
    private static string? RefusalOfLogging(IConfiguration configuration)
    {
        var logging = configuration.GetSection("Logging");
        var levels = logging.GetChildren().SelectMany(child =>
            (child.Key.Equals("LogLevel", StringComparison.OrdinalIgnoreCase) ? child : child.GetSection("LogLevel"))
                .GetChildren());
        if (levels.FirstOrDefault(level => level.Value is { Length: > 0 } value
            && !Enum.TryParse<LogLevel>(value, ignoreCase: true, out _)) is { } wrong)
        {
            return $"The setting {wrong.Path}{SourceOf(configuration, wrong.Path)} is \"{wrong.Value}\", which is not "
                + $"{Kind(typeof(LogLevel), wrong.Value!, range: null)}.";
        }

        var console = logging.GetSection("Console");
        string formatter = console["FormatterName"] ?? ConsoleFormatterNames.Simple;
        if (!Formatters.TryGetValue(formatter, out var options))
        {
            return $"The setting {console.Path}:FormatterName is \"{formatter}\", which is not one of "
                + $"{string.Join(", ", Formatters.Keys)}.";
        }

        return RefusalOfValues(console, typeof(ConsoleLoggerOptions))
            ?? RefusalOfValues(console.GetSection("FormatterOptions"), options);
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
                "SNI" => setting.GetChildren()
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
        return values.FirstOrDefault(value => value is not null && type != typeof(string) && !Converts(value, type)) is { } wrong
            ? $"The setting {setting.Path}{where} is \"{wrong}\", which is not {Kind(type, wrong, range: null)}."
            : null;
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
