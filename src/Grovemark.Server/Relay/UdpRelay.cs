using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace Grovemark.Server.Relay;

/// <summary>Runs the relay on a UDP socket and the machine's clock, on a thread of its own, until it is disposed.</summary>
public sealed class UdpRelay : IRelayTransport, IDisposable
{
    private const int DatagramsBetweenUpdates = 256;

    private readonly RelaySocket _socket;
    private readonly RelayServer _relay;
    private readonly ILogger _log;
    private readonly Thread _thread;
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private readonly WarningThrottle _faults = new();

    // Larger than any honest datagram, so that the relay sees an oversized one for what it is.
    private readonly byte[] _buffer = new byte[2 * RelayRules.MaxDatagramBytes];
    private volatile bool _stopping;

    /// <param name="address">Where to listen; port 0 picks a free one.</param>
    /// <param name="seats">Where it tells who sat in a session of which mode: the server's.</param>
    public UdpRelay(
        IPEndPoint address, Func<string, string?> accountOfToken, RelayLimits limits, ILogger log, RelaySeats? seats = null)
    {
        _socket = new RelaySocket(address, 2 * limits.Connections);
        Address = _socket.Address;
        _relay = new RelayServer(this, accountOfToken, limits, log, seats);
        _log = log;
        _thread = new Thread(Run) { Name = "Relay", IsBackground = true };
        _thread.Start();
    }

    public IPEndPoint Address { get; }

    public void Dispose()
    {
        _stopping = true;
        _thread.Join();
        _socket.Dispose();
    }

    void IRelayTransport.Send(EndPoint to, ReadOnlySpan<byte> datagram)
    {
        try
        {
            _socket.Send(to, datagram);
        }
        catch (SocketException refused)
        {
            _log.LogDebug("A datagram to {Address} was lost: {Error}", to, refused.SocketErrorCode);
        }
    }

    private void Run()
    {
        while (!_stopping)
        {
            try
            {
                _relay.Update(_clock.Elapsed.TotalSeconds);
                ReceiveWaiting();
            }
            catch (SocketException refused)
            {
                // Some systems report a datagram that could not be delivered as an error of the next receive.
                _log.LogDebug("The relay's socket reported {Error}", refused.SocketErrorCode);
            }
            catch (Exception fault)
            {
                // A datagram that meets a fault once may be sent again and again.
                _faults.Happened(
                    _clock.Elapsed.TotalSeconds,
                    () => _log.LogError(fault, "The relay failed on a datagram and goes on"),
                    faults => _log.LogError(
                        fault, "The relay failed {Faults} times since the last warning and goes on; the last one:", faults));
            }
        }
    }

    private void ReceiveWaiting()
    {
        // Whole milliseconds, because the system rounds a wait down, and a wait of none would spin.
        var idle = TimeSpan.FromMilliseconds(Math.Ceiling(Math.Max(0, _relay.NextUpdate - _clock.Elapsed.TotalSeconds) * 1000));
        for (int i = 0; i < DatagramsBetweenUpdates && _socket.Poll(i == 0 ? idle : TimeSpan.Zero); i++)
        {
            int length = _socket.Receive(_buffer, out var from);
            _relay.Receive(from, _buffer.AsSpan(0, length), _clock.Elapsed.TotalSeconds);
        }
    }
}
