namespace Grovemark.Net.Connection;

/// <summary>The shared half of a runner: takes in what the relay sends and sends what this peer has changed.</summary>
internal sealed partial class RelayClient : IDisposable
{
    /// <summary>
    /// Frames between the end of a start and the session's objects, in which the game's routines see the result.
    /// </summary>
    private const int FramesBeforeObjects = 6;

    private readonly NetworkRunner _runner;
    private readonly RelayConnection _connection;
    private readonly Dictionary<PlayerRef, SenderTiming> _senders = [];
    private int _framesRunning;

    public RelayClient(NetworkRunner runner, RelayAccess access, StartGameArgs args)
    {
        _runner = runner;
        _connection = new RelayConnection(access);
        Outbox = new RelayOutbox(_connection.Channel);
        Outbox.Join(args);
    }

    public RelayOutbox Outbox { get; }

    public bool IsClosed => _connection.Closed is not null;

    /// <summary>While a scene loads, the stream waits: what is in it belongs to the new scene, and keeps its order.</summary>
    private bool MayReadStream => _runner.IsRunning
        ? !_runner.IsLoadingScene && _framesRunning > FramesBeforeObjects
        : _runner.LocalPlayer.IsNone && _runner.Outbox is not null;

    public double DelayOf(PlayerRef player) => _senders.GetValueOrDefault(player)?.Delay ?? 0;

    public void Receive(float seconds)
    {
        _connection.Advance(seconds);
        _framesRunning += _runner.IsRunning ? 1 : 0;
        try
        {
            ReadStream();
            while (_connection.TryReceive(out var unreliable))
            {
                ReadStream();
                while (unreliable.HasMore)
                {
                    Handle(unreliable.Block(), wasReliable: false);
                }
            }
        }
        catch (MalformedMessageException fault)
        {
            Log.Warning($"The relay sent a packet that makes no sense: {fault.Message}");
            _connection.Fail();
        }

        if (_connection.Closed is { } reason)
        {
            _runner.End(reason);
        }

        Age(seconds);
    }

    public void Send()
    {
        if (_connection.IsSendDue)
        {
            QueueChanges();
            _connection.Flush();
        }
    }

    public void Leave()
    {
        // The second round finds everything at rest, and so sends the last poses and held-back changes reliably.
        QueueChanges();
        QueueChanges();
        _connection.Leave();
    }

    public void Dispose() => _connection.Dispose();

    private void QueueChanges()
    {
        _runner.NotifyHeld(NetworkHook.BeforeCopyPreviousState);
        Outbox.HeldObjects(_runner.Objects, _runner.Clock.Seconds);
    }

    private void ReadStream()
    {
        while (MayReadStream && _connection.Channel.TryRead(out var message))
        {
            Handle(message, wasReliable: true);
        }
    }

    private void Age(float seconds)
    {
        foreach (var sender in _senders.Values)
        {
            sender.Advance(seconds);
        }

        for (var i = 0; i < _runner.Objects.Count; i++)
        {
            if (_runner.Objects[i] is { IsValid: true, HasStateAuthority: false } proxy
                && _senders.GetValueOrDefault(proxy.StateAuthority)?.IsSending(_connection.Now) == true)
            {
                proxy.State?.AgeLocalWrites(seconds);
            }
        }
    }

    private SenderTiming TimingOf(PlayerRef player) =>
        _senders.TryGetValue(player, out var known) ? known : _senders[player] = new SenderTiming();
}
