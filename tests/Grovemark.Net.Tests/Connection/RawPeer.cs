/*
 * Talks to a relay over a bare link with no game behind it, so a test chooses each message itself.
 * The constructor queues a Join and Send adds to the channel, but neither puts anything on the
 * link. Pump does that: it reads what has arrived, then sends a Hello while there is no key, or
 * flushes the channel once there is one. Player, PosesReceived and Closed change only during Pump,
 * so tests alternate it with steps of the relay.
 */
namespace Grovemark.Net.Tests.Connection;

/// <summary>A peer that speaks the wire protocol by hand, and so can say what no game would.</summary>
public sealed class RawPeer
{
    private readonly IDatagramLink _link;
    private readonly string _account;
    private readonly RelayChannel _channel = new(RelayRules.MaxBacklogBytes);
    /// <summary>
    /// Zero means that no key has arrived yet. The header of each received datagram overwrites it.
    /// </summary>
    private uint _key;
    private double _now;

    public RawPeer(IDatagramLink link, string account, string session = "room")
        : this(link, account, new JoinRequest { Name = session })
    {
    }

    public RawPeer(IDatagramLink link, string account, JoinRequest request)
    {
        (_link, _account) = (link, account);
        Send(RelayMessage.Join, request.Write);
    }

    public int Player { get; private set; }

    public int PosesReceived { get; private set; }

    public CloseReason? Closed { get; private set; }

    private WireWriter Message { get; } = new();

    public void Send(RelayMessage kind, Action<WireWriter> write, bool reliably = true)
    {
        write(Message.Begin(kind));
        (reliably ? _channel.SendReliable : (Action<WireWriter>)_channel.SendUnreliable)(Message);
    }

    /// <summary>Sends any bytes as a packet of this connection.</summary>
    public void SendPacket(ReadOnlySpan<byte> packet) =>
        _link.Send(Message.Begin(DatagramKind.Data).Fixed32(_key).Bytes(packet).Written);

    public void Pump()
    {
        // Time advances by one send interval per call, so the relay should be stepped by the same
        // interval between calls.
        _now += RelayRules.SendInterval;
        while (_link.TryReceive(out var datagram))
        {
            Receive(new WireReader(datagram));
        }

        // The Hello is repeated on each call until a key arrives, so losing one only costs a
        // round.
        if (_key == 0)
        {
            _link.Send(Message.Begin(
                DatagramKind.Hello).Byte(RelayRules.Version).Bytes(System.Text.Encoding.UTF8.GetBytes(_account)).Written);
        }
        else
        {
            _channel.Flush(_key, _now, _link);
        }
    }

    private void Receive(WireReader datagram)
    {
        var kind = (DatagramKind)datagram.Byte();
        _key = datagram.Fixed32();
        // Keeps the first close reason: once Closed is set, the right-hand side is not evaluated.
        Closed ??= kind == DatagramKind.Closed ? (CloseReason)datagram.Byte() : null;
        // Only Data datagrams go to the channel; for other kinds the default value ends the loop
        // at once. A block counts as one, told by its first byte.
        for (var unreliable = kind == DatagramKind.Data ? _channel.Receive(datagram.Rest, _now) : default; unreliable.HasMore;)
        {
            PosesReceived += (RelayMessage)unreliable.Block()[0] == RelayMessage.Poses ? 1 : 0;
        }

        while (_channel.TryRead(out var message))
        {
            var reader = new WireReader(message);
            Player = (RelayMessage)reader.Byte() == RelayMessage.Join ? JoinAnswer.Read(ref reader).LocalPlayer : Player;
        }
    }
}
