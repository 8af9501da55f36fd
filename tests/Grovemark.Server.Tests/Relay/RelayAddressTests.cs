using System.Net;
using Grovemark.Protocol.Relay;

namespace Grovemark.Server.Tests.Relay;

public sealed class RelayAddressTests : ServerTest
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    [Fact]
    public async Task Connections_past_the_limit_of_one_address_are_refused_and_those_before_stay_held()
    {
        const int Limit = 3;
        using var process = new ServerProcess(
            $"--Database={Path.Combine(Folder, ServerSettings.DatabaseFileName)}", $"--RelayLimits:ConnectionsPerAddress={Limit}");
        var address = await process.Address;
        var grants = await Task.WhenAll(Enumerable.Range(0, Limit + 1).Select(async guest =>
            await (await TestPlayer.Login(address, $"guest-{guest}")).Call(Routes.RelayToken, Nothing.Value)));
        UdpLink[] links = [.. grants.Select(grant => new UdpLink(new IPEndPoint(IPAddress.Loopback, grant.Port)))];

        var answers = grants.Zip(links, (grant, link) => Greet(link, grant.Token)).ToList();
        var again = Greet(links[0], grants[0].Token);

        // A game whose socket changed greets from a new port in place of its old one, time and again.
        var moves = Enumerable.Range(0, Limit + 1).Select(_ =>
        {
            using var moved = new UdpLink(new IPEndPoint(IPAddress.Loopback, grants[1].Port));
            return Greet(moved, grants[1].Token).Kind;
        }).ToList();
        Array.ForEach(links, link => link.Dispose());

        Assert.All(answers[..Limit], answer => Assert.Equal(DatagramKind.Welcome, answer.Kind));
        Assert.Equal(Limit, answers[..Limit].Select(answer => answer.Key).Distinct().Count());
        Assert.Equal((DatagramKind.Closed, (byte)CloseReason.RelayFull), (answers[Limit].Kind, answers[Limit].Reason));
        Assert.Equal(answers[0], again);
        Assert.All(moves, kind => Assert.Equal(DatagramKind.Welcome, kind));
        Assert.Contains($"RelayLimits:ConnectionsPerAddress is {Limit}", process.Log, StringComparison.Ordinal);
    }

    /// <summary>Says hello as a game does, again until the relay answers.</summary>
    private static (DatagramKind Kind, uint Key, byte Reason) Greet(UdpLink link, string token)
    {
        var hello = new WireWriter().Begin(DatagramKind.Hello).Byte(RelayRules.Version)
            .Bytes(System.Text.Encoding.UTF8.GetBytes(token)).Written.ToArray();
        for (var deadline = DateTime.UtcNow + Patience; DateTime.UtcNow < deadline;)
        {
            link.Send(hello);
            Thread.Sleep(TimeSpan.FromMilliseconds(50));
            if (link.TryReceive(out var datagram))
            {
                var reader = new WireReader(datagram);
                var kind = (DatagramKind)reader.Byte();
                return (kind, reader.Fixed32(), kind == DatagramKind.Closed ? reader.Byte() : (byte)0);
            }
        }

        throw new TimeoutException("The relay did not answer.");
    }
}
