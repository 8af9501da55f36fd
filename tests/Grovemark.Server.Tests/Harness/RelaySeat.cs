using System.Diagnostics;
using System.Net;

namespace Grovemark.Server.Tests.Harness;

/// <summary>
/// A seat on a relay, taken as a game takes one: greeted with the account's relay token, joined to a session of a mode,
/// and held until it is left.
/// </summary>
internal sealed class RelaySeat : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    private readonly IDatagramLink _link;
    private readonly Action _stepRelay;
    private readonly RelayChannel _channel = new(RelayRules.MaxBacklogBytes);
    private readonly WireWriter _message = new();
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private uint _key;
    private bool _closed;
    private CloseReason _refusal;
    private int _scene;

    /// <param name="stepRelay">Moves a relay in memory on; one on a socket moves by itself.</param>
    private RelaySeat(IDatagramLink link, Action? stepRelay)
    {
        _link = link;
        _stepRelay = stepRelay ?? (() => Thread.Sleep(TimeSpan.FromMilliseconds(10)));
    }

    /// <summary>Takes a seat on the server's own relay, by UDP.</summary>
    /// <param name="keptEmpty">How long the relay keeps the session once its last seat is left, as a game asks.</param>
    public static async Task<RelaySeat> Take(
        TestPlayer player, SessionProperty mode, string? session = null, TimeSpan keptEmpty = default)
    {
        var grant = await player.Call(Routes.RelayToken, Nothing.Value);
        return Take(new UdpLink(new IPEndPoint(IPAddress.Loopback, grant.Port)), null, grant.Token, mode, session, keptEmpty);
    }

    /// <summary>
    /// Opens a session of its own on the server's relay, kept for a while once it is empty, and leaves it at once; or says
    /// why the relay refused to seat it.
    /// </summary>
    public static async Task<CloseReason?> OpenAndLeave(TestPlayer player, SessionProperty mode, TimeSpan keptEmpty)
    {
        var grant = await player.Call(Routes.RelayToken, Nothing.Value);
        using var seat = new RelaySeat(new UdpLink(new IPEndPoint(IPAddress.Loopback, grant.Port)), null);
        seat.Greet(grant.Token);
        return seat.Join(Guid.NewGuid().ToString(), mode, keptEmpty, mayBeRefused: true) ? null : seat._refusal;
    }

    /// <summary>Takes a seat through a link to any relay.</summary>
    /// <param name="session">The session's name; a new one by default.</param>
    /// <param name="keptEmpty">How long the relay keeps the session once its last seat is left: none by default.</param>
    public static RelaySeat Take(
        IDatagramLink link, Action? stepRelay, string token, SessionProperty mode, string? session = null,
        TimeSpan keptEmpty = default)
    {
        var seat = new RelaySeat(link, stepRelay);
        try
        {
            seat.Greet(token);
            seat.Join(session ?? Guid.NewGuid().ToString(), mode, keptEmpty);
            return seat;
        }
        catch
        {
            seat.Dispose();
            throw;
        }
    }

    /// <summary>Keeps the seat for a while of real time, as a game that plays keeps talking to the relay.</summary>
    public void Hold(TimeSpan time)
    {
        var until = _clock.Elapsed + time;
        PumpUntil(() => _clock.Elapsed >= until, "the end of the wait", patience: time + Patience);
    }

    /// <summary>As the session's master, gives the session another mode, and waits until the relay has it.</summary>
    public void ChangeMode(SessionProperty mode)
    {
        new SessionProperties { [SessionProperties.Mode] = mode }.Write(_message.Begin(RelayMessage.Settings).Bool(true));
        _channel.SendReliable(_message);

        // The relay tells every seat of a new scene, the sender's too, and only once it has acted on what came before.
        _channel.SendReliable(_message.Begin(RelayMessage.LoadScene).Natural(++_scene));
        var loaded = false;
        PumpUntil(() => loaded |= ReadAll().Contains(RelayMessage.LoadScene), "the new mode to arrive");
    }

    /// <summary>Says goodbye, and waits until the relay has taken the seat back.</summary>
    public void Leave()
    {
        _channel.SendReliable(_message.Begin(RelayMessage.Leave));
        PumpUntil(() => _closed, "the relay to close the seat");
    }

    public void Dispose()
    {
        if (_key != 0 && !_closed)
        {
            Leave();
        }

        _link.Dispose();
    }

    private void Greet(string token)
    {
        var hello = _message.Begin(DatagramKind.Hello).Byte(RelayRules.Version)
            .Bytes(System.Text.Encoding.UTF8.GetBytes(token)).Written.ToArray();
        PumpUntil(() => _key != 0, "a welcome", () => _link.Send(hello));
    }

    /// <returns>Whether it was seated; false only where it may be refused.</returns>
    private bool Join(string session, SessionProperty mode, TimeSpan keptEmpty, bool mayBeRefused = false)
    {
        new JoinRequest
        {
            Name = session,
            Properties = new() { [SessionProperties.Mode] = mode },
            EmptyTtlMilliseconds = (int)keptEmpty.TotalMilliseconds,
        }.Write(_message.Begin(RelayMessage.Join));
        _channel.SendReliable(_message);
        var joined = false;
        PumpUntil(() => (joined |= ReadAll().Contains(RelayMessage.Join)) || (mayBeRefused && _closed), "a seat in the session");
        return joined;
    }

    /// <summary>Sends, receives and lets the relay work until the condition holds.</summary>
    private void PumpUntil(Func<bool> condition, string what, Action? send = null, TimeSpan? patience = null)
    {
        for (var deadline = _clock.Elapsed + (patience ?? Patience); !condition(); _stepRelay())
        {
            Assert.False(_closed, $"The relay closed the seat before {what}.");
            Assert.True(_clock.Elapsed < deadline, $"The relay did not answer with {what}.");
            if (send is not null)
            {
                send();
            }
            else
            {
                _channel.Flush(_key, _clock.Elapsed.TotalSeconds, _link);
            }

            while (_link.TryReceive(out var datagram))
            {
                Receive(new WireReader(datagram));
            }
        }
    }

    private void Receive(WireReader datagram)
    {
        var (kind, key) = ((DatagramKind)datagram.Byte(), datagram.Fixed32());
        switch (kind)
        {
            case DatagramKind.Welcome when _key == 0:
                _key = key;
                break;
            case DatagramKind.Closed when key == _key:
                (_closed, _refusal) = (true, (CloseReason)datagram.Byte());
                break;
            case DatagramKind.Data when key == _key:
                _channel.Receive(datagram.Rest, _clock.Elapsed.TotalSeconds);
                break;
        }
    }

    /// <summary>The kinds of the reliable messages that have come.</summary>
    private List<RelayMessage> ReadAll()
    {
        List<RelayMessage> kinds = [];
        while (_channel.TryRead(out var message))
        {
            kinds.Add((RelayMessage)message[0]);
        }

        return kinds;
    }
}
