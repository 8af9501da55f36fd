namespace Grovemark.Server.Relay;

/// <summary>The relay's copy of a networked object, with what it must remember to hand the object over fairly.</summary>
internal sealed class RelayObject(ObjectRecord record, int sceneLoadAtSpawn)
{
    /// <summary>How long after connecting a returning player has first claim; enough to load the scene.</summary>
    private const double ReclaimSeconds = 20;

    private readonly int[] _poseTimes = new int[RelayRules.MaxTransformsPerObject];
    private readonly HashSet<string> _leftBy = [];
    private readonly Dictionary<int, double> _takenFromAt = [];

    public ObjectRecord Record { get; } = record;

    public int SceneLoadAtSpawn { get; } = sceneLoadAtSpawn;

    /// <summary>Calls for the holder whose effects have not reached the relay yet. The next holder gets them again.</summary>
    public Queue<byte[]> WaitingCalls { get; } = [];

    public void KeepPose(PoseSample pose, int time)
    {
        if (time >= _poseTimes[pose.Slot])
        {
            _poseTimes[pose.Slot] = time;
            Record.Poses[pose.Slot] = pose;
        }
    }

    public void LoseHolder(string account)
    {
        Record.Holder = 0;
        _leftBy.Add(account);
    }

    /// <summary>
    /// A request made before the last hand-over has lost the race, unless it comes from an account that has returned
    /// for what it left.
    /// </summary>
    public bool TryHandTo(RelayPeer asker, int knownEpoch, double now)
    {
        bool returning = _leftBy.Remove(asker.Account) && now - asker.OpenedAt < ReclaimSeconds;
        if (Record.Holder == asker.Player || (knownEpoch != Record.Epoch && !returning))
        {
            return false;
        }

        _takenFromAt[Record.Holder] = now;
        Record.Holder = asker.Player;
        Record.Epoch++;
        Array.Clear(_poseTimes);
        return true;
    }

    /// <summary>
    /// A holder that despawned the object before it heard of a hand-over cannot take that back, so the despawn stands.
    /// </summary>
    public bool MayBeDespawnedBy(RelayPeer peer, double now) =>
        Record.Holder == peer.Player || (_takenFromAt.TryGetValue(peer.Player, out double at) && now - at < RelayRules.Timeout);
}
