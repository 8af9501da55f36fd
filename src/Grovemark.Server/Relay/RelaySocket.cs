using System.Net;
using System.Net.Sockets;

namespace Grovemark.Server.Relay;

/// <summary>
/// The relay's UDP socket. It knows each sender by one end point, made when that sender is first heard, so that passing a
/// datagram on makes no garbage: the collections that garbage brings would stall every session at once.
/// </summary>
internal sealed class RelaySocket : IDisposable
{
    private const int BufferBytes = 4 << 20;

    private readonly Socket _socket;
    private readonly int _maxKnown;
    private readonly int _addressBytes;
    private readonly SocketAddress _received;
    private readonly Dictionary<SocketAddress, EndPoint> _endPoints = [];
    private readonly Dictionary<EndPoint, SocketAddress> _addresses = [];

    /// <param name="address">Where to listen; port 0 picks a free one.</param>
    /// <param name="maxKnown">Senders remembered; past that all are forgotten, so that forged ones cannot fill memory.</param>
    public RelaySocket(IPEndPoint address, int maxKnown)
    {
        _socket = new Socket(address.AddressFamily, SocketType.Dgram, ProtocolType.Udp)
        {
            Blocking = false,
            ReceiveBufferSize = BufferBytes,
            SendBufferSize = BufferBytes,
        };
        if (address.Address.Equals(IPAddress.IPv6Any))
        {
            _socket.DualMode = true;
        }

        _socket.Bind(address);
        Address = _socket.LocalEndPoint as IPEndPoint ?? address;
        _maxKnown = maxKnown;
        _addressBytes = SocketAddress.GetMaximumAddressSize(address.AddressFamily);
        _received = new SocketAddress(address.AddressFamily, _addressBytes);
    }

    public IPEndPoint Address { get; }

    /// <summary>Whether a datagram waits, after waiting at most <paramref name="wait"/> for one.</summary>
    public bool Poll(TimeSpan wait) => _socket.Poll(wait, SelectMode.SelectRead);

    /// <returns>The length of the datagram, which <paramref name="from"/> sent.</returns>
    public int Receive(Span<byte> buffer, out EndPoint from)
    {
        _received.Size = _addressBytes;
        int length = _socket.ReceiveFrom(buffer, SocketFlags.None, _received);
        from = Know(_received);
        return length;
    }

    public void Send(EndPoint to, ReadOnlySpan<byte> datagram)
    {
        if (_addresses.TryGetValue(to, out var address))
        {
            _socket.SendTo(datagram, SocketFlags.None, address);
        }
        else
        {
            _socket.SendTo(datagram, SocketFlags.None, to);
        }
    }

    public void Dispose() => _socket.Dispose();

    private EndPoint Know(SocketAddress received)
    {
        if (_endPoints.TryGetValue(received, out var known))
        {
            return known;
        }

        if (_endPoints.Count >= _maxKnown)
        {
            _endPoints.Clear();
            _addresses.Clear();
        }

        var address = new SocketAddress(received.Family, received.Size);
        received.Buffer.Span[..received.Size].CopyTo(address.Buffer.Span);
        var endPoint = Address.Create(address);
        _endPoints[address] = endPoint;
        _addresses[endPoint] = address;
        return endPoint;
    }
}
