using System.Globalization;
using System.Net;

namespace Grovemark.Server.Hosting;

/// <summary>
/// The check of a host's settings, wherever they are given: the command line, the settings files next to the program and
/// the environment. Each refusal is the one line that says which setting is wrong and why.
/// </summary>
internal static partial class SettingsCheck
{
    /// <summary>The web host's own settings that an operator may give, besides the sections <see cref="HostSections"/>.</summary>
    private static readonly HashSet<string> HostSettings = new(StringComparer.OrdinalIgnoreCase)
    {
        "Urls", "Http_Ports", "Https_Ports", "Environment", "ApplicationName", "ShutdownTimeoutSeconds", "DetailedErrors",
        "SuppressStatusMessages", "PreferHostingUrls", "AllowedHosts",
    };

    private static readonly string[] HostSections = ["Kestrel", "Logging"];

    /// <summary>
    /// Every check of the values that a host gives, in the order that they are said. The server and the seed command run
    /// the same list, so that a value that stops the one stops the other.
    /// </summary>
    private static readonly Func<IConfiguration, string?>[] Checks =
    [
        RefusalOfUrls,
        RefusalOfKestrel,
        RefusalOfLogging,
        RefusalOfEmptyPaths,
        RefusalOfRelay,
        configuration => RefusalOfValues(configuration, typeof(ServerSettings)),
        RefusalOfLimits,
        RefusalOfRemoteValues,
    ];

    /// <summary>Says what is wrong with a setting's value, if anything, wherever it was given.</summary>
    public static string? RefusalOf(IConfiguration configuration) =>
        Checks.Select(check => check(configuration)).FirstOrDefault(refusal => refusal is not null);

    /// <summary>The web addresses, <see cref="ServerApplication.DefaultUrl"/> where none is given.</summary>
    private static string? RefusalOfUrls(IConfiguration configuration)
    {
        string urls = configuration["Urls"] ?? ServerApplication.DefaultUrl;
        string[] addresses = urls.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        if (addresses.Length == 0)
        {
            return "The setting Urls has no value.";
        }

        return addresses.Select(address => RefusalOfAddress("Urls", address, "holds")).FirstOrDefault(found => found is not null);
    }

    /// <summary>A web address where the web server would listen as it says: one of this machine's, or every interface.</summary>
    /// <param name="verb">How the line says that the setting gives it: "holds" for one of a list.</param>
    private static string? RefusalOfAddress(string setting, string address, string verb) =>
        !IsWebAddress(address)
            ? $"The setting {setting} {verb} \"{address}\", which is not a web address such as {ServerApplication.DefaultUrl}."
        : !IsOnThisMachine(address)
            ? $"The setting {setting} {verb} \"{address}\", whose host is no address of this machine: give one of its "
                + "addresses or localhost, or 0.0.0.0 ([::] for IPv6 as well) to listen on every interface."
        : null;

    /// <summary>Where the relay listens: a port, and an address of this machine.</summary>
    private static string? RefusalOfRelay(IConfiguration configuration)
    {
        if (configuration["RelayPort"] is { } port && !(int.TryParse(port, CultureInfo.InvariantCulture, out int number)
            && number is >= IPEndPoint.MinPort and <= IPEndPoint.MaxPort))
        {
            return $"The setting RelayPort is \"{port}\", which is not a port number from 0 to 65535.";
        }

        if (configuration["RelayAddress"] is { } address && !IPAddress.TryParse(address, out _))
        {
            return $"The setting RelayAddress is \"{address}\", which is not an IP address such as 0.0.0.0.";
        }

        return configuration["RelayAddress"] is { } relay && !IsOnThisMachine(IPAddress.Parse(relay))
            ? $"The setting RelayAddress is \"{relay}\", which is no address of this machine: give one of its addresses, "
                + "or 0.0.0.0 (:: for IPv6 as well) to listen on every interface."
            : null;
    }
}
