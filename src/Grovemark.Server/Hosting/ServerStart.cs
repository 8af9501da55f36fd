using System.ComponentModel;
using System.ComponentModel.DataAnnotations;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Numerics;
using System.Reflection;
using System.Security.Cryptography;
using System.Text.Json;
using System.Text.RegularExpressions;
using Microsoft.AspNetCore.Connections;
using Microsoft.Extensions.Configuration.EnvironmentVariables;

namespace Grovemark.Server.Hosting;

/// <summary>
/// Starts the server program, or says in one line on standard error why not: a setting that it does not know or cannot
/// use (exit code <see cref="BadSetting"/>, before anything starts), or a port, folder or file that it cannot have (exit
/// code <see cref="Failed"/>). A typo never runs a server on the defaults.
/// </summary>
internal static partial class ServerStart
{
    public const int BadSetting = 2;
    public const int Failed = 1;

    /// <summary>The web host's own settings that an operator may give, besides the sections <see cref="HostSections"/>.</summary>
    private static readonly HashSet<string> HostSettings = new(StringComparer.OrdinalIgnoreCase)
    {
        "Urls", "Http_Ports", "Https_Ports", "Environment", "ApplicationName", "ShutdownTimeoutSeconds", "DetailedErrors",
        "SuppressStatusMessages", "PreferHostingUrls", "AllowedHosts",
    };

    private static readonly string[] HostSections = ["Kestrel", "Logging"];

    /// <summary>What is wrong with a command line, if anything: an unknown setting, one with no value, a stray word.</summary>
    /// <param name="more">Settings that a command takes besides the server's: names, and the properties of types.</param>
    public static string? RefusalOf(string[] arguments, params object[] more)
    {
        for (int i = 0; i < arguments.Length; i++)
        {
            // The forms that the command line of the configuration reads: --NAME VALUE, --NAME=VALUE, /NAME VALUE, NAME=VALUE.
            string argument = arguments[i];
            int equals = argument.IndexOf('=', StringComparison.Ordinal);
            int start = argument.StartsWith("--", StringComparison.Ordinal) ? 2 : argument.StartsWith('/') ? 1 : 0;
            if (argument.StartsWith('-') && start == 0 || start == 0 && equals < 0 || equals == start)
            {
                return $"\"{argument}\" is not a setting: give each as --NAME VALUE (--help lists them).";
            }

            string name = equals < 0 ? argument[start..] : argument[start..equals];
            string given = equals < 0 ? argument : argument[..equals];
            if (!IsKnown(name, more))
            {
                string? value = equals >= 0 ? argument[(equals + 1)..] : i + 1 < arguments.Length ? arguments[i + 1] : null;
                return ShapeRefusal(name, given[..^name.Length], where: "", value)
                    ?? $"The setting {given} is unknown (--help lists the settings).";
            }

            if (equals < 0 && (++i == arguments.Length || arguments[i].StartsWith("--", StringComparison.Ordinal)))
            {
                return $"The setting {given} has no value.";
            }
        }

        return null;
    }

    /// <summary>
    /// The builder of the server or of the seed command, once the command line and the settings files next to the program
    /// hold only settings that it knows; otherwise the one line that says what is wrong.
    /// </summary>
    /// <param name="more">As for <see cref="RefusalOf(string[], object[])"/>: the command's own, on its command line only.</param>
    public static bool TryCreateBuilder(
        string[] arguments,
        object[] more,
        [NotNullWhen(true)] out WebApplicationBuilder? builder,
        [NotNullWhen(false)] out string? refusal)
    {
        builder = null;
        refusal = RefusalOf(arguments, more);
        if (refusal is not null)
        {
            return false;
        }

        try
        {
            builder = ServerApplication.CreateBuilder(arguments);
        }
        catch (InvalidDataException unreadable)
        {
            refusal = Unreadable(unreadable);
            return false;
        }

        refusal = RefusalOfFiles(builder.Configuration) ?? RefusalOfEnvironment(builder.Configuration);
        return refusal is null;
    }

    /// <summary>Starts the server from the settings in <paramref name="builder"/>, and runs it until it is stopped.</summary>
    public static async Task<int> RunAsync(WebApplicationBuilder builder, Func<ServerSettings, WebApplication> build)
    {
        // Whatever stops the server, at start or later, is said once, below, and not also logged with its trace.
        bool starting = true;
        builder.Logging.AddFilter(
            "Microsoft.Extensions.Hosting", level => level is >= LogLevel.Information and < LogLevel.Error);
        if (RefusalOf(builder.Configuration) is { } refusal)
        {
            return await Say(refusal, BadSetting);
        }

        var settings = ServerSettings.From(builder.Configuration);
        if (!Directory.Exists(settings.ContentFolder))
        {
            return await Say($"The content folder {Path.GetFullPath(settings.ContentFolder)} does not exist.", Failed);
        }

        try
        {
            await using var app = build(settings);
            await app.StartAsync();
            starting = false;
            await app.WaitForShutdownAsync();
            return FaultOf(app) is { } fault
                ? await Say($"The server stopped, as work that it does in the background failed: {fault.Message}", Failed)
                : 0;
        }
        catch (Exception failure) when (starting && ProblemOf(failure, builder.Configuration) is { } problem)
        {
            return await Say(problem, Failed);
        }
    }

    /// <summary>A path of the server's given with nothing in it, which would name the working folder.</summary>
    public static string? RefusalOfEmptyPaths(IConfiguration configuration) =>
        ((string[])["Database", "ContentFolder"]).FirstOrDefault(path => configuration[path] is { } given
            && string.IsNullOrWhiteSpace(given)) is { } empty
            ? $"The setting {empty} has no value."
            : null;

    /// <summary>Says what is wrong with a setting's value, if anything, wherever it was given.</summary>
    private static string? RefusalOf(IConfiguration configuration)
    {
        string urls = configuration["Urls"] ?? "";
        string[] addresses = urls.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        if (addresses.Length == 0)
        {
            return "The setting Urls has no value.";
        }

        if (addresses.FirstOrDefault(address => !IsWebAddress(address)) is { } wrong)
        {
            return $"The setting Urls holds \"{wrong}\", which is not a web address such as {ServerApplication.DefaultUrl}.";
        }

        if (addresses.FirstOrDefault(address => !IsOnThisMachine(address)) is { } elsewhere)
        {
            return $"The setting Urls holds \"{elsewhere}\", whose host is no address of this machine: give one of its "
                + "addresses or localhost, or 0.0.0.0 ([::] for IPv6 as well) to listen on every interface.";
        }

        if (RefusalOfEmptyPaths(configuration) is { } empty)
        {
            return empty;
        }

        if (configuration["RelayPort"] is { } port && !(int.TryParse(port, CultureInfo.InvariantCulture, out int number)
            && number is >= IPEndPoint.MinPort and <= IPEndPoint.MaxPort))
        {
            return $"The setting RelayPort is \"{port}\", which is not a port number from 0 to 65535.";
        }

        if (configuration["RelayAddress"] is { } address && !IPAddress.TryParse(address, out _))
        {
            return $"The setting RelayAddress is \"{address}\", which is not an IP address such as 0.0.0.0.";
        }

        if (configuration["RelayAddress"] is { } relay && !IsOnThisMachine(IPAddress.Parse(relay)))
        {
            return $"The setting RelayAddress is \"{relay}\", which is no address of this machine: give one of its addresses, "
                + "or 0.0.0.0 (:: for IPv6 as well) to listen on every interface.";
        }

        return RefusalOfValues(configuration, typeof(ServerSettings)) ?? RefusalOfLimits(configuration)
            ?? RefusalOfRemoteValues(configuration);
    }

    /// <summary>What is wrong with a number or a truth value that the properties of the type read, if anything.</summary>
    public static string? RefusalOfValues(IConfiguration configuration, Type type) => ValuesOf(type, configuration)
        .Where(setting => setting.Value is not null && !Converts(setting.Value, setting.Type))
        .Select(setting => $"The setting {setting.Name} is \"{setting.Value}\", which is not "
            + $"{Kind(setting.Type, setting.Value!, setting.Range)}.")
        .FirstOrDefault();

    /// <summary>A relay limit below its least: the minimum of its range, or 1 where it has none.</summary>
    private static string? RefusalOfLimits(IConfiguration configuration)
    {
        var section = configuration.GetSection(nameof(ServerSettings.RelayLimits));
        var limits = section.Get<RelayLimits>() ?? new();
        return typeof(RelayLimits).GetProperties(BindingFlags.Public | BindingFlags.Instance)
            .Select(limit => (limit.Name, Value: (int)limit.GetValue(limits)!,
                Least: limit.GetCustomAttribute<RangeAttribute>()?.Minimum as int? ?? 1))
            .Where(limit => limit.Value < limit.Least)
            .Select(limit => $"The setting {section.Path}:{limit.Name} is \"{limit.Value}\", which is not a whole number of "
                + $"{limit.Least} or more.")
            .FirstOrDefault();
    }

    /// <summary>
    /// A setting in one of the settings files that the server does not know, or that is null or of the wrong shape, named
    /// with its file. JSON's null, and an empty object, hold no value.
    /// </summary>
    private static string? RefusalOfFiles(IConfigurationRoot configuration) => configuration.Providers
        .OfType<FileConfigurationProvider>()
        .SelectMany(file => KeysOf(file, parent: null).Select(key => (key.Path, key.Value, Where: $" in {PathOf(file.Source)}")))
        .Select(setting => setting switch
        {
            (var path, null, var where) when TakesOf(path) is { } takes =>
                $"The setting {path}{where} has no value, where it takes {takes}.",
            (var path, null, _) when SectionExample(path) is not null || IsKnown(path, []) => null,
            (var path, var value, var where) when !IsKnown(path, []) => ShapeRefusal(path, prefix: "", where, value)
                ?? $"The setting {path}{where} is unknown (--help lists the settings).",
            _ => null,
        })
        .FirstOrDefault(refusal => refusal is not null);

    /// <summary>
    /// A setting of the wrong shape in the environment. Only the names of the settings are looked at, as the environment
    /// holds every variable of the host's shell.
    /// </summary>
    private static string? RefusalOfEnvironment(IConfigurationRoot configuration) => configuration.Providers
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

    /// <summary>
    /// What is wrong with the shape of a setting of the server or of its web host, if anything: a value where settings of
    /// its own belong, or settings under a setting that takes one value, such as a list. Null for any other name.
    /// </summary>
    /// <param name="prefix">What the source writes before the name, such as -- on the command line.</param>
    private static string? ShapeRefusal(string name, string prefix, string where, string? value)
    {
        if (SectionExample(name) is { } example)
        {
            string given = value is null ? "is given" : $"is \"{value}\"";
            return $"The setting {prefix}{name}{where} {given}, where it takes settings of its own, such as {example}.";
        }

        string[] parts = name.Split(':');
        for (int length = 1; length < parts.Length; length++)
        {
            string owner = string.Join(':', parts[..length]);
            if (TakesOf(owner) is { } takes)
            {
                string held = int.TryParse(parts[length], CultureInfo.InvariantCulture, out _) ? "a list" : "settings of its own";
                return $"The setting {prefix}{owner}{where} holds {held}, where it takes {takes}.";
            }
        }

        return null;
    }

    /// <summary>One of the settings that a section holds, for a section of the server or of its web host; else null.</summary>
    private static string? SectionExample(string name)
    {
        if (HostSections.FirstOrDefault(section => section.Equals(name, StringComparison.OrdinalIgnoreCase)) is { } host)
        {
            return host == "Kestrel" ? "Kestrel:Certificates:Default:Path" : "Logging:LogLevel:Default";
        }

        var property = PropertyOf(typeof(ServerSettings), name);
        return property is null || IsValue(property.PropertyType) ? null
            : property.PropertyType.IsGenericType ? $"{property.Name}:KEY"
            : $"{property.Name}:{property.PropertyType.GetProperties(BindingFlags.Public | BindingFlags.Instance)[0].Name}";
    }

    /// <summary>What a setting of the server or of its web host that holds one value takes; null for any other name.</summary>
    private static string? TakesOf(string name)
    {
        if (HostSettings.Contains(name))
        {
            return name.Equals("Urls", StringComparison.OrdinalIgnoreCase)
                ? $"web addresses such as {ServerApplication.DefaultUrl}, with ; between them"
                : "one value";
        }

        string[] parts = name.Split(':');
        var type = typeof(ServerSettings);
        PropertyInfo? property = null;
        foreach (string part in parts)
        {
            if (property is not null && IsValue(property.PropertyType) || PropertyOf(type, part) is not { } next)
            {
                return null;
            }

            property = next;
            type = next.PropertyType;
        }

        return property is null || !IsValue(property.PropertyType) ? null
            : property.GetCustomAttribute<SettingAttribute>()?.Takes is { } takes ? takes
            : property.PropertyType == typeof(bool) ? "true or false"
            : property.GetCustomAttribute<RangeAttribute>() is { Minimum: int least, Maximum: int.MaxValue }
                ? $"a whole number of {least} or more"
            : "a whole number";
    }

    /// <summary>The property that the configuration sets for a name, of the type itself.</summary>
    private static PropertyInfo? PropertyOf(Type type, string name) =>
        type.GetProperty(name, BindingFlags.Public | BindingFlags.Instance | BindingFlags.IgnoreCase) is var property
        && property?.SetMethod?.IsPublic == true
            ? property
            : null;

    private static bool IsValue(Type type) => type == typeof(string) || type.IsValueType;

    private static string PathOf(FileConfigurationSource file) =>
        file.FileProvider?.GetFileInfo(file.Path ?? "").PhysicalPath ?? file.Path ?? "";

    /// <summary>The one line for a settings file that cannot be read: where and why the reading stopped.</summary>
    private static string Unreadable(InvalidDataException failure)
    {
        // "Failed to load configuration from file '...'.", over the JSON parser's reason, over the JSON reader's.
        string file = Regex.Match(failure.Message, "'(.+)'") is { Success: true } quoted ? quoted.Groups[1].Value : failure.Message;
        var reason = failure.InnerException?.InnerException as JsonException ?? failure.InnerException ?? failure;
        string where = reason is JsonException { LineNumber: { } line } ? $" at line {line + 1}" : "";
        string why = Regex.Replace(reason.Message, @"\s*(LineNumber|Path):.*$", "");
        return $"The settings file {file} cannot be read{where}: {why}";
    }

    /// <summary>The one line for a start that failed for a reason that the host can mend; null for a fault of ours.</summary>
    private static string? ProblemOf(Exception failure, IConfiguration configuration)
    {
        string first = failure.Message.Split('\n')[0].Trim();
        return failure switch
        {
            IOException { InnerException: AddressInUseException } => $"The server cannot listen on TCP: {first}",
            IOException or UnauthorizedAccessException or TableException => first,
            CryptographicException or ArgumentException when Within(failure, "Certificates.CertificateConfigLoader") =>
                $"The certificate cannot be loaded ({CertificateFiles(configuration)}): {first}",
            NotSupportedException when Within(failure, "Microsoft.AspNetCore.Server.Kestrel.Https.") =>
                $"The certificate cannot be used ({CertificateFiles(configuration)}): its private key is missing, which "
                + $"{KeySetting(configuration)} gives as the key's file.",
            InvalidOperationException when Within(failure, "Microsoft.AspNetCore.Server.Kestrel.") => first,
            _ => null,
        };
    }

    /// <summary>The fault of a background service, which the web host answers by stopping as if asked to.</summary>
    private static Exception? FaultOf(WebApplication app) => app.Services.GetServices<IHostedService>()
        .OfType<BackgroundService>()
        .Select(service => service.ExecuteTask?.Exception?.GetBaseException())
        .FirstOrDefault(fault => fault is not null);

    private static bool Within(Exception failure, string code) =>
        failure.StackTrace?.Contains(code, StringComparison.Ordinal) == true;

    /// <summary>The files of certificates and keys that the settings of the web server name.</summary>
    private static string CertificateFiles(IConfiguration configuration) => string.Join(", ", configuration
        .GetSection("Kestrel").AsEnumerable()
        .Where(setting => setting.Value is not null
            && (setting.Key.EndsWith(":Path", StringComparison.OrdinalIgnoreCase)
                || setting.Key.EndsWith(":KeyPath", StringComparison.OrdinalIgnoreCase)))
        .Select(setting => $"{setting.Key} {setting.Value}"));

    /// <summary>The setting that would give the key of a certificate that the settings name without one.</summary>
    private static string KeySetting(IConfiguration configuration) => configuration
        .GetSection("Kestrel").AsEnumerable()
        .Where(setting => setting.Value is not null && setting.Key.EndsWith(":Path", StringComparison.OrdinalIgnoreCase))
        .Select(setting => $"{setting.Key[..^"Path".Length]}KeyPath")
        .FirstOrDefault(key => configuration[key] is null) ?? "Kestrel:Certificates:Default:KeyPath";

    /// <summary>Says the problem as one sentence on standard error, and gives back the exit code.</summary>
    public static async Task<int> Say(string problem, int exitCode)
    {
        // The storage's messages are worded to follow the game's "cannot run:" too.
        string line = problem.ReplaceLineEndings(" ");
        await Console.Error.WriteLineAsync(line.Length > 0 ? char.ToUpperInvariant(line[0]) + line[1..] : line);
        return exitCode;
    }

    private static bool IsKnown(string name, object[] more)
    {
        string first = name.Split(':')[0];
        return HostSettings.Contains(name)
            || name.Contains(':', StringComparison.Ordinal) && HostSections.Contains(first, StringComparer.OrdinalIgnoreCase)
            || more.OfType<string>().Contains(name, StringComparer.OrdinalIgnoreCase)
            || ((Type[])[typeof(ServerSettings), .. more.OfType<Type>()]).Any(type => IsProperty(type, name));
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
        bool isValue = inner == typeof(string) || inner.IsValueType;
        bool isCollection = !isValue && inner.IsAssignableTo(typeof(System.Collections.IEnumerable));
        return parts.Length == 1 ? isValue : isCollection || !isValue && IsProperty(inner, parts[1]);
    }

    /// <summary>
    /// The settings that hold a number or a truth value, with what the configuration gives them: a property, or an entry of
    /// a dictionary property.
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
            return inner.IsPrimitive ? [(section.Path, inner, section.Value, range)]
                : entries is { IsPrimitive: true }
                    ? section.GetChildren().Select(entry => (entry.Path, entries, entry.Value, (RangeAttribute?)null))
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
        : BigInteger.TryParse(value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out _)
            ? string.Create(
                CultureInfo.InvariantCulture,
                $"a whole number from {range?.Minimum ?? type.GetField("MinValue")!.GetValue(null)} to "
                + $"{range?.Maximum ?? type.GetField("MaxValue")!.GetValue(null)}")
        : "a whole number";

    /// <summary>
    /// http or https, a host (a name, an IP address, [IPv6], * or +) and a port of digits, or a Unix socket. What the web
    /// server reads differently, it would read wrongly: with a port that is no number, it listens on port 80 of every address.
    /// </summary>
    internal static bool IsWebAddress(string url) =>
        WebAddress().Match(url) is { Success: true } match
        && (match.Groups["port"] is not { Success: true } port
            || int.Parse(port.Value, CultureInfo.InvariantCulture) <= IPEndPoint.MaxPort);

    /// <summary>
    /// Whether the web server would listen where the address says: at an address of this machine, at localhost, on every
    /// interface as asked (0.0.0.0, [::], * or +), or on a Unix socket. For any other host, a name or a mistyped address,
    /// it would listen on every interface.
    /// </summary>
    internal static bool IsOnThisMachine(string url) => BindingAddress.Parse(url) is var binding
        && (binding.IsUnixPipe || binding.Host is "*" or "+"
            || binding.Host.Equals("localhost", StringComparison.OrdinalIgnoreCase)
            || IPAddress.TryParse(binding.Host, out var address) && IsOnThisMachine(address));

    /// <summary>Whether a socket can listen at the address, as the relay and the web server will.</summary>
    private static bool IsOnThisMachine(IPAddress address)
    {
        try
        {
            using var probe = new Socket(address.AddressFamily, SocketType.Dgram, ProtocolType.Udp);
            probe.Bind(new IPEndPoint(address, 0));
            return true;
        }
        catch (SocketException)
        {
            return false;
        }
    }

    [GeneratedRegex(@"^https?://(unix:/.+|(\[[0-9A-Fa-f:.%]+\]|[^:/\[\]\s]+)(:(?<port>[0-9]{1,5}))?/?)$",
        RegexOptions.IgnoreCase)]
    private static partial Regex WebAddress();
}
