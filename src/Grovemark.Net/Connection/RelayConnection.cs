/*
 * Keeps one peer's link to the relay going and decides when it is over. The owner calls Advance,
 * then TryReceive until it returns false, and Flush when IsSendDue. Until a Welcome delivers the
 * key, Flush only repeats the greeting; from then on incoming datagrams must carry that key to
 * count. Closed keeps its first reason, after which nothing more is received or due to be sent.
 */
namespace Grovemark.Net.Connection;

/// <summary>A peer's connection to the relay: the greeting, the channel, the time-outs and the farewell.</summary>
internal sealed class RelayConnection(RelayAccess access) : IDisposable
{
    private const double HelloInterval = 0.2;
    private const double HelloTimeout = 6;
    private const double FarewellTimeout = 2;

    /// <summary>Keeps a game that runs at exactly twice the send rate from slipping a frame through rounding.</summary>
    private const double ClockSlack = 1e-4;

    private readonly WireWriter _datagram = new();
    /// <summary>
    /// Zero until the relay's Welcome, which is how the methods tell whether the greeting was
    /// answered.
    /// </summary>
    private uint _key;
    private double _heardAt;
    private double _nextSend;
    private double _giveUpAt = double.PositiveInfinity;

    public RelayChannel Channel { get; } = new(RelayRules.MaxBacklogBytes);

    /// <summary>Seconds since the connection was opened.</summary>
    public double Now { get; private set; }

    /// <summary>Why the connection is over, or null while it lasts.</summary>
    public ShutdownReason? Closed { get; private set; }

    public bool IsSendDue => Closed is null && Now + ClockSlack >= _nextSend;

    public void Advance(double seconds)
    {
        Now += seconds;
        access.Link.Advance(seconds);
        // One step longer than the time-out, as after a suspended process, ends the connection
        // whatever data is waiting.
        if (seconds > RelayRules.Timeout)
        {
            Closed ??= ShutdownReason.ConnectionTimeout;
        }
    }

    /// <summary>Takes in the next datagram, giving its unreliable messages; false when none waits.</summary>
    public bool TryReceive(out WireReader unreliable)
    {
        unreliable = default;
        if (Closed is not null || !access.Link.TryReceive(out var datagram))
        {
            // Checked only when nothing can be taken in, so after a slow frame queued datagrams
            // still count as signs of life.
            CheckTimeouts();
            return false;
        }

        var reader = new WireReader(datagram);
        var kind = (DatagramKind)reader.Byte();
        var key = reader.Fixed32();
        if (kind == DatagramKind.Welcome && _key == 0)
        {
            (_key, _heardAt, _nextSend) = (key, Now, Now);
        }
        else if (kind == DatagramKind.Closed && key == _key)
        {
            Closed = ReasonFor((CloseReason)reader.Byte());
        }
        else if (kind == DatagramKind.Data && key == _key)
        {
            _heardAt = Now;
            unreliable = Channel.Receive(reader.Rest, Now);
        }

        // True even for an ignored datagram, whose reader stays at default, so the caller's loop
        // goes on to the next.
        return true;
    }

    public void Flush()
    {
        if (_key == 0)
        {
            _nextSend = Now + HelloInterval;
            var token = System.Text.Encoding.UTF8.GetBytes(access.Token);
            access.Link.Send(_datagram.Begin(DatagramKind.Hello).Byte(RelayRules.Version).Bytes(token).Written);
            return;
        }

        // Steps from the due time, not from now, so slightly late frames do not lower the rate;
        // catching up is limited to half an interval. If the interval were 0.1 and the due time
        // 1.00, a flush at 1.02 would give 1.10, and one at 3.00 would give 3.05.
        _nextSend = Math.Max(_nextSend, Now - RelayRules.SendInterval / 2) + RelayRules.SendInterval;
        Channel.Flush(_key, Now, access.Link);
    }

    /// <summary>Says goodbye behind everything else that was sent, at once in case this is the process's last frame.</summary>
    public void Leave()
    {
        if (_key == 0 || Closed is not null)
        {
            Closed ??= ShutdownReason.Ok;
            return;
        }

        // Closed stays null here: it is set when the relay answers with a Closed datagram, or by
        // CheckTimeouts once 2 seconds have passed.
        _giveUpAt = Now + FarewellTimeout;
        Channel.SendReliable(_datagram.Begin(RelayMessage.Leave));
        Flush();
    }

    public void Fail() => Closed ??= ShutdownReason.Error;

    public void Dispose() => access.Link.Dispose();

    private static ShutdownReason ReasonFor(CloseReason reason) => reason switch
    {
        CloseReason.TimedOut => ShutdownReason.ConnectionTimeout,
        CloseReason.WrongVersion => ShutdownReason.IncompatibleConfiguration,
        CloseReason.BadToken => ShutdownReason.InvalidAuthentication,
        CloseReason.RelayFull => ShutdownReason.RelayFull,
        CloseReason.SessionNotFound => ShutdownReason.GameNotFound,
        CloseReason.SessionClosed => ShutdownReason.GameClosed,
        CloseReason.SessionFull => ShutdownReason.GameIsFull,
        CloseReason.Replaced => ShutdownReason.AlreadyInSession,
        CloseReason.Kicked or CloseReason.Misbehaved => ShutdownReason.DisconnectedByRelay,
        _ => ShutdownReason.Error,
    };

    private void CheckTimeouts()
    {
        // Now counts from the opening, so this limits the wait for a Welcome.
        if (_key == 0 && Now > HelloTimeout)
        {
            Closed ??= ShutdownReason.CloudTimeout;
        }
        else if (Now - _heardAt > RelayRules.Timeout || Now > _giveUpAt)
        {
            Closed ??= ShutdownReason.ConnectionTimeout;
        }
    }
}
