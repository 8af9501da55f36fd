using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text.Json;
using System.Text.RegularExpressions;
using Microsoft.AspNetCore.Connections;

namespace Grovemark.Server.Hosting;

/// <summary>
/// Starts the server program, or says in one line on standard error why not: a setting that it does not know or cannot
/// use (exit code <see cref="BadSetting"/>, before anything starts), or a port, folder or file that it cannot have (exit
/// code <see cref="Failed"/>). A typo never runs a server on the defaults.
/// </summary>
internal static class ServerStart
{
    public const int BadSetting = 2;
    public const int Failed = 1;

    /// <summary>
    /// The builder of the server or of the seed command, once the command line and the settings files next to the program
    /// hold only settings that it knows; otherwise the one line that says what is wrong.
    /// </summary>
    /// <param name="more">
    /// As for <see cref="SettingsCheck.RefusalOf(string[], object[])"/>: the command's own, on its command line only.
    /// </param>
    public static bool TryCreateBuilder(
        string[] arguments,
        object[] more,
        [NotNullWhen(true)] out WebApplicationBuilder? builder,
        [NotNullWhen(false)] out string? refusal)
    {
        builder = null;
        refusal = SettingsCheck.RefusalOf(arguments, more);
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

        refusal = SettingsCheck.RefusalOfFiles(builder.Configuration)
            ?? SettingsCheck.RefusalOfEnvironment(builder.Configuration);
        return refusal is null;
    }

    /// <summary>
    /// Starts the server from its command line, and runs it until it is stopped. Whatever fails before it serves is said
    /// here, in one line: a setting that it cannot use with <see cref="BadSetting"/>, anything else with <see cref="Failed"/>.
    /// </summary>
    /// <param name="configure">What the program adds to the builder, before the settings are checked.</param>
    public static async Task<int> RunAsync(
        string[] arguments,
        Action<WebApplicationBuilder> configure,
        Func<WebApplicationBuilder, ServerSettings, WebApplication> build)
    {
        IConfiguration? configuration = null;
        DatabaseLeftovers? leftovers = null;
        bool serving = false;
        try
        {
            if (!TryCreateBuilder(arguments, [], out var builder, out string? refusal))
            {
                return await Say(refusal, BadSetting);
            }

            configuration = builder.Configuration;
            configure(builder);

            // Whatever stops the server, at start or later, is said once, here, and not also logged with its trace.
            builder.Logging.AddFilter(
                "Microsoft.Extensions.Hosting", level => level is >= LogLevel.Information and < LogLevel.Error);
            if (SettingsCheck.RefusalOf(builder.Configuration) is { } wrong)
            {
                return await Say(wrong, BadSetting);
            }

            var settings = ServerSettings.From(builder.Configuration);
            if (SettingsCheck.MissingOf(settings, builder.Configuration) is { } missing)
            {
                return await Say(missing, Failed);
            }

            leftovers = DatabaseLeftovers.Before(settings.Database);
            await using var app = build(builder, settings);
            await app.StartAsync();
            serving = true;
            await app.WaitForShutdownAsync();
            return FaultOf(app) is { } fault
                ? await Say($"The server stopped, as work that it does in the background failed: {fault.Message}", Failed)
                : 0;
        }
        catch (Exception failure) when (!serving)
        {
            // The server, and so its database, is closed by now.
            leftovers?.Remove();
            return await Say(LineOf(failure, configuration, "The server cannot start"), Failed);
        }
    }

    /// <summary>
    /// The one line for a failure: the reason that the host can mend, where it is one; otherwise what failed, after
    /// <paramref name="what"/>, as no check can foresee every value.
    /// </summary>
    public static string LineOf(Exception failure, IConfiguration? configuration, string what) =>
        ProblemOf(failure, configuration ?? new ConfigurationManager()) ?? $"{what}: {failure.Message.Split('\n')[0].Trim()}";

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
            InvalidOperationException { InnerException: ArgumentException { ParamName: "privateKey" } }
                when KeyOf(failure, configuration) is { } key =>
                $"The setting {key.Setting} names {key.File}, which is not the private key of the certificate that "
                + $"{key.Setting[..^"KeyPath".Length]}Path names.",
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
    private static string CertificateFiles(IConfiguration configuration) => string.Join(
        ", ", SettingsCheck.CertificateFilesOf(configuration).Select(named => $"{named.Setting} {named.File}"));

    /// <summary>The setting of the key file that the web server's failure names, which the certificate did not take.</summary>
    private static (string Setting, string File)? KeyOf(Exception failure, IConfiguration configuration) =>
        SettingsCheck.CertificateFilesOf(configuration)
            .Where(named => named.Setting.EndsWith(":KeyPath", StringComparison.OrdinalIgnoreCase)
                && failure.Message.Contains($"'{named.File}'", StringComparison.Ordinal))
            .Select(named => ((string, string)?)named)
            .FirstOrDefault();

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
}
