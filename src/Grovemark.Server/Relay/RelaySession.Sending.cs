namespace Grovemark.Server.Relay;

// When the peers are sent what has gathered for them. Each session keeps time from its own creation, which spreads the
// relay's sending out instead of making it all fall due at once.
internal sealed partial class RelaySession
{
    /// <summary>The longest that a message waits here. A shorter wait costs every player more datagram headers.</summary>
    private const double FlushInterval = 1.0 / 72;

    private bool _isBeat;

    public double NextFlush { get; private set; }

    /// <summary>
    /// Every other flush is a beat, which all peers get. One between goes only where something waits, and not down a line
    /// that loses datagrams: that one may be full, and carries everything reliable twice already.
    /// </summary>
    public void Flush(double now)
    {
        NextFlush = Math.Max(NextFlush, now - FlushInterval / 2) + FlushInterval;
        _isBeat = !_isBeat;
        if (_isBeat)
        {
            Beat(now);
        }

        foreach (var peer in _peers)
        {
            if (_isBeat || (peer.Channel.HasNews && !peer.Channel.IsLossy(now)))
            {
                peer.Channel.Flush(peer.Key, now, peer);
            }
        }
    }

    /// <summary>Tells the tick, and who is still sending.</summary>
    private void Beat(double now)
    {
        _message.Begin(RelayMessage.Beat).Natural(TickAt(now));
        foreach (var peer in _peers)
        {
            if (peer.HeardSinceBeat)
            {
                _message.Natural(peer.Player);
                peer.HeardSinceBeat = false;
            }
        }

        Broadcast(_message, reliably: false);
    }
}
