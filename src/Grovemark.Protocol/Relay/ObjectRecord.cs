namespace Grovemark.Protocol.Relay;

/// <summary>Everything that a peer needs to make its copy of a networked object, or to take it over.</summary>
public sealed class ObjectRecord(NetworkId id)
{
    public NetworkId Id { get; } = id;

    public uint Template { get; init; }

    /// <summary>Where the object stood when it was spawned.</summary>
    public Vector3 Position { get; init; }

    public Quaternion Rotation { get; init; } = Quaternion.Identity;

    /// <summary>The id of the player with state authority, or 0 for nobody.</summary>
    public int Holder { get; set; }

    /// <summary>Counts the hand-overs, so that of several requests made at once only the first can succeed.</summary>
    public int Epoch { get; set; }

    /// <summary>The words by index. One that is missing is 0, or for a scene object what the scene made it.</summary>
    public Dictionary<int, int> Words { get; } = [];

    /// <summary>The latest pose by slot.</summary>
    public Dictionary<int, PoseSample> Poses { get; } = [];

    public void Write(WireWriter writer)
    {
        writer.Id(Id).Fixed32(Template).Vector(Position).Rotation(Rotation).Natural(Holder).Natural(Epoch);
        foreach (var (index, value) in Words)
        {
            StateWords.Write(writer, index, value);
        }

        StateWords.WriteEnd(writer);
        writer.Natural(Poses.Count);
        foreach (var pose in Poses.Values)
        {
            (pose with { AtRest = true }).Write(writer);
        }
    }

    public static ObjectRecord Read(ref WireReader reader)
    {
        var record = new ObjectRecord(reader.Id())
        {
            Template = reader.Fixed32(),
            Position = PoseSample.Bounded(reader.Vector()),
            Rotation = reader.Rotation(),
            Holder = reader.Natural(),
            Epoch = reader.Natural(),
        };
        while (StateWords.TryRead(ref reader, out int index, out int value))
        {
            record.Words[index] = value;
        }

        for (int left = reader.Natural(RelayRules.MaxTransformsPerObject); left > 0; left--)
        {
            var pose = PoseSample.Read(ref reader);
            record.Poses[pose.Slot] = pose;
        }

        return record;
    }
}
