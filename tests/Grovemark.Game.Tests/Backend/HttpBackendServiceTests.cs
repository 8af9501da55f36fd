using System.Net;
using System.Net.Sockets;
using System.Text;
using Grovemark.Game.Platform.Online;

namespace Grovemark.Game.Tests.Backend;

/// <summary>
/// How a failed call is told apart: the function queue sends again only a call that never reached a server, since one that
/// went out may have been carried out, and a second would pay twice.
/// </summary>
public sealed class HttpBackendServiceTests
{
    public enum Peer
    {
        Nobody,
        HangsUp,
        AnswersNonsense,

        /// <summary>A proxy in front of a server that does not answer it.</summary>
        ProxyWithoutServer,

        /// <summary>A proxy that holds calls back for a while, as for a limit of its rate.</summary>
        ProxyHoldingBack,
    }

    [Theory]
    [InlineData(Peer.Nobody, ServiceErrorCode.Unreachable)]
    [InlineData(Peer.HangsUp, ServiceErrorCode.Unanswered)]
    [InlineData(Peer.AnswersNonsense, ServiceErrorCode.ServerFault)]
    [InlineData(Peer.ProxyWithoutServer, ServiceErrorCode.Unanswered)]
    [InlineData(Peer.ProxyHoldingBack, ServiceErrorCode.Unavailable)]
    public async Task A_call_that_never_went_out_is_told_from_one_that_got_no_answer(Peer peer, ServiceErrorCode expected)
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var address = new Uri($"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}");
        var answering = peer == Peer.Nobody ? Task.CompletedTask : Answer(listener, peer);
        if (peer == Peer.Nobody)
        {
            listener.Stop();
        }

        using var service = new HttpBackendService(address);
        var failure = await Assert.ThrowsAsync<ServiceException>(() => service.CallAsync(Routes.Inventory, new()));
        await answering;

        Assert.Equal(expected, failure.Error.Code);
    }

    /// <summary>
    /// Reads the whole request, so that it has surely arrived, and then hangs up or answers what is not JSON, as a peer or a
    /// proxy in front of the server does.
    /// </summary>
    private static async Task Answer(TcpListener listener, Peer peer)
    {
        using var client = await listener.AcceptTcpClientAsync();
        var stream = client.GetStream();
        var request = new StringBuilder();
        var buffer = new byte[4096];
        while (!IsWhole(request.ToString()))
        {
            int read = await stream.ReadAsync(buffer);
            if (read == 0)
            {
                return;
            }

            request.Append(Encoding.ASCII.GetString(buffer, 0, read));
        }

        var status = peer switch
        {
            Peer.AnswersNonsense => "200 OK",
            Peer.ProxyWithoutServer => "502 Bad Gateway",
            Peer.ProxyHoldingBack => "503 Service Temporarily Unavailable",
            _ => null,
        };
        if (status is not null)
        {
            await stream.WriteAsync(Encoding.ASCII.GetBytes(
                $"HTTP/1.1 {status}\r\nContent-Length: 5\r\nConnection: close\r\n\r\nhello"));
        }
    }

    private static bool IsWhole(string request)
    {
        var end = request.IndexOf("\r\n\r\n", StringComparison.Ordinal);
        if (end < 0)
        {
            return false;
        }

        var length = request[..end].Split("\r\n")
            .Where(line => line.StartsWith("Content-Length:", StringComparison.OrdinalIgnoreCase))
            .Select(line => int.Parse(line["Content-Length:".Length..].Trim(), System.Globalization.CultureInfo.InvariantCulture))
            .FirstOrDefault();
        return request.Length - (end + 4) >= length;
    }
}
