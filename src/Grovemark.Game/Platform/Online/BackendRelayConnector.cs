using System.Net;
using System.Net.Sockets;

namespace Grovemark.Game.Platform.Online;

/// <summary>Asks the back end for a relay token, and opens a link to the relay on the back end's host.</summary>
public sealed class BackendRelayConnector(HttpBackendService backend) : IRelayConnector
{
    /// <summary>
    /// A player who pressed play is told within this that the server cannot be reached, where a call that hangs on a
    /// server that has stopped would keep the lobby waiting for the whole time limit of a call.
    /// </summary>
    private static readonly TimeSpan TokenTimeLimit = TimeSpan.FromSeconds(4);

    /// <summary>Opens a link in place of UDP. It is called on the main thread.</summary>
    public Func<IDatagramLink>? OpenLink { get; init; }

    /// <summary>Puts something around each link, to count its bytes or to make it poor. It is called on any thread.</summary>
    public Func<IDatagramLink, IDatagramLink>? WrapLink { get; init; }

    public Task<RelayAccess?> ConnectAsync()
    {
        var link = OpenLink?.Invoke();

        // Wholly on the pool, since a driver blocks the main thread until this has ended.
        return Task.Run(async () =>
        {
            try
            {
                var grant = await backend.CallAsync(Routes.RelayToken, Nothing.Value).WaitAsync(TokenTimeLimit);
                link ??= new UdpLink(new IPEndPoint(await FindHost(), grant.Port));
                return new RelayAccess(WrapLink?.Invoke(link) ?? link, grant.Token);
            }
            catch (Exception error) when (error is ServiceException or SocketException or TimeoutException)
            {
                MainThread.Post(() => link?.Dispose());
                Log.Warning($"There is no way to the relay - {error.Message}");
                return null;
            }
        });
    }

    private async Task<IPAddress> FindHost() =>
        (await Dns.GetHostAddressesAsync(backend.Address.IdnHost))
            .MinBy(address => address.AddressFamily != AddressFamily.InterNetwork)
        ?? throw new SocketException((int)SocketError.HostNotFound);
}
