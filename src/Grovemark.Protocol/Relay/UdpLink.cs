/*
 * Exchanges datagrams with one relay over a connected, non-blocking UDP socket, so a caller polls
 * TryReceive until it returns false instead of waiting.
 */
using System.Net;
using System.Net.Sockets;

namespace Grovemark.Protocol.Relay;

/// <summary>A link over a UDP socket. A datagram that the network refuses counts as lost; the time-out tells the rest.</summary>
public sealed class UdpLink : IDatagramLink
{
    private readonly Socket _socket;
    private readonly byte[] _buffer = new byte[RelayRules.MaxDatagramBytes];

    public UdpLink(IPEndPoint relay)
    {
        _socket = new Socket(relay.AddressFamily, SocketType.Dgram, ProtocolType.Udp) { Blocking = false };
        try
        {
            _socket.Connect(relay);
        }
        catch (SocketException)
        {
            _socket.Dispose();
            throw;
        }
    }

    public LinkTraffic Traffic { get; } = new();

    public void Send(ReadOnlySpan<byte> datagram)
    {
        // This overload hands back a socket error instead of throwing; the error is dropped and
        // the bytes still count as sent.
        _socket.Send(datagram, SocketFlags.None, out _);
        Traffic.CountSent(datagram.Length);
    }

    public bool TryReceive(out ReadOnlySpan<byte> datagram)
    {
        int length = _socket.Receive(_buffer, SocketFlags.None, out var error);
        if (error != SocketError.Success)
        {
            datagram = default;
            return false;
        }

        Traffic.CountReceived(length);
        // The span views the shared buffer, which the next TryReceive overwrites, so use or copy
        // it first.
        datagram = _buffer.AsSpan(0, length);
        return true;
    }

    public void Dispose() => _socket.Dispose();
}
