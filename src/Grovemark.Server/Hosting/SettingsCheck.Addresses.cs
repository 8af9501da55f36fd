using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text.RegularExpressions;
using Microsoft.AspNetCore.Connections;

namespace Grovemark.Server.Hosting;

internal static partial class SettingsCheck
{
    /// <summary>
    /// http or https, a host (a name, an IP address, [IPv6], * or +) and a port of digits, or a Unix socket. What the web
    /// server reads differently, it would read wrongly: with a port that is no number, it listens on port 80 of every address.
    /// A host of digits and dots is an IPv4 address, four numbers from 0 to 255, or no address at all.
    /// </summary>
    internal static bool IsWebAddress(string url) =>
        WebAddress().Match(url) is { Success: true } match
        && (match.Groups["port"] is not { Success: true } port
            || int.Parse(port.Value, CultureInfo.InvariantCulture) <= IPEndPoint.MaxPort)
        && (match.Groups["host"] is not { Success: true } host
            || !host.Value.All(letter => char.IsAsciiDigit(letter) || letter == '.')
            || host.Value.Split('.') is { Length: 4 } numbers
                && numbers.All(number => byte.TryParse(number, NumberStyles.None, CultureInfo.InvariantCulture, out _)));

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

    [GeneratedRegex(@"^https?://(unix:/.+|(?<host>\[[0-9A-Fa-f:.%]+\]|[^:/\[\]\s]+)(:(?<port>[0-9]{1,5}))?/?)$",
        RegexOptions.IgnoreCase)]
    private static partial Regex WebAddress();
}
