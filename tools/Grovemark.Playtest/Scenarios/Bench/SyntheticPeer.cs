/*
 * Plays one client of the relay, driven only by calls to Pump with the caller's clock. It greets
 * until a Welcome brings its key, then asks to join, and the answer to that brings its player
 * number. With this it spawns its walkers and sends their poses at each turn. Incoming poses carry
 * their time of sending, from which the delay is taken.
 */
using System.Text;

namespace Grovemark.Playtest.Scenarios.Bench;

/// <summary>
/// Speaks the relay's protocol with no game behind it: it joins, spawns walkers, and moves them at a game's rate.
/// </summary>
/// <param name="phase">Where in the send interval its turn falls, from 0 to 1.</param>
internal sealed class SyntheticPeer(IDatagramLink link, string account, string session, double phase) : IDisposable
{
    private const int Walkers = 3;

    /// <summary>The relay passes a pose's time on unchanged, so it can carry a finer stamp than a game's.</summary>
    private const double StampsPerSecond = 100_000;

    private readonly RelayChannel _channel = new(RelayRules.MaxBacklogBytes);
    private readonly WireWriter _message = new();
    private double _nextSend = phase * RelayRules.SendInterval;
    /// <summary>
    /// Zero until the relay's Welcome, and zero means that a turn sends a greeting and nothing
    /// else.
    /// </summary>
    private uint _key;
    /// <summary>
    /// Zero until the join is answered. Poses wait for it, as it is part of every walker's id.
    /// </summary>
    private int _player;

    /// <summary>Only poses that were sent between these seconds are counted.</summary>
    public required (double From, double To) Measured { get; init; }

    public int PosesSent { get; private set; }

    public List<double> DelaysMs { get; } = new(512);

    /// <summary>
    /// Incoming datagrams are handled first, so a key or player number that has just arrived is
    /// already used by the send of the same call.
    /// </summary>
    public void Pump(double now)
    {
        while (link.TryReceive(out var datagram))
        {
            Receive(new WireReader(datagram), now);
        }

        if (now >= _nextSend)
        {
            // Moves on by whole intervals to the first turn after now. A peer that is 2.5
            // intervals late moves on by floor(3.5) = 3, so missed turns are dropped, not sent in
            // a burst, and its phase is kept.
            _nextSend += RelayRules.SendInterval * Math.Floor(1 + ((now - _nextSend) / RelayRules.SendInterval));
            Send(now);
        }
    }

    public void Dispose() => link.Dispose();

    private void Send(double now)
    {
        if (_key == 0)
        {
            // Repeated at each turn until a Welcome arrives, since a datagram may be lost.
            link.Send(_message.Begin(DatagramKind.Hello).Byte(RelayRules.Version).Bytes(Encoding.UTF8.GetBytes(account)).Written);
            return;
        }

        if (_player != 0)
        {
            // Sent at 3.12345 s, a pose is stamped 312345. Received at 3.12845 s, it gives a delay
            // of 5 ms.
            var stamp = (int)(now * StampsPerSecond);
            _message.Begin(RelayMessage.Poses).Natural(stamp);
            for (var walker = 1; walker <= Walkers; walker++)
            {
                new PoseSample(0, 0, AtRest: false, new Vector3((float)now, 0, walker), Quaternion.Identity)
                    .Write(_message.Id(new NetworkId(_player, walker)));
            }

            _channel.SendUnreliable(_message);
            // Counts the message and not its three walkers, to match the receiver, which notes one
            // delay per message.
            PosesSent += IsMeasured(stamp) ? 1 : 0;
        }

        // Also runs before the peer has a player number, because the join request itself travels
        // through the channel.
        _channel.Flush(_key, now, link);
    }

    private void Receive(WireReader datagram, double now)
    {
        var (kind, key) = ((DatagramKind)datagram.Byte(), datagram.Fixed32());
        switch (kind)
        {
            case DatagramKind.Closed:
                throw new InvalidOperationException($"The relay dropped {account}: {(CloseReason)datagram.Byte()}.");
            // The guard ignores a second Welcome, which a repeated greeting could bring, so that
            // the peer asks to join only once.
            case DatagramKind.Welcome when _key == 0:
                _key = key;
                new JoinRequest { Name = session }.Write(_message.Begin(RelayMessage.Join));
                _channel.SendReliable(_message);
                break;
            case DatagramKind.Data:
                TimePoses(_channel.Receive(datagram.Rest, now), now);
                ReadReliable();
                break;
        }
    }

    private void TimePoses(WireReader unreliable, double now)
    {
        while (unreliable.HasMore)
        {
            var message = new WireReader(unreliable.Block());
            // The sender has to be read first to reach the stamp behind it. The var pattern
            // matches whatever was read and only names the pair, so the stamp alone decides.
            if ((RelayMessage)message.Byte() == RelayMessage.Poses
                && (Sender: message.Natural(), Stamp: message.Natural()) is var pose && IsMeasured(pose.Stamp))
            {
                DelaysMs.Add((now - (pose.Stamp / StampsPerSecond)) * 1000);
            }
        }
    }

    private void ReadReliable()
    {
        while (_channel.TryRead(out var bytes))
        {
            var message = new WireReader(bytes);
            if ((RelayMessage)message.Byte() != RelayMessage.Join)
            {
                continue;
            }

            _player = JoinAnswer.Read(ref message).LocalPlayer;
            // The ids, 1 to 3 under the player's number, have to be the same ones that the poses
            // use.
            for (var walker = 1; walker <= Walkers; walker++)
            {
                new ObjectRecord(new NetworkId(_player, walker)).Write(_message.Begin(RelayMessage.Spawn));
                _channel.SendReliable(_message);
            }
        }
    }

    /// <summary>
    /// The start is included and the end is not: from 3 s to 8 s, stamps 300000 to 799999 count.
    /// Sender and receiver both use this test, so sent and received poses cover the same span.
    /// </summary>
    private bool IsMeasured(int stamp) => stamp >= Measured.From * StampsPerSecond && stamp < Measured.To * StampsPerSecond;
}
