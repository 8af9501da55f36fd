namespace Grovemark.Protocol.Relay;

/// <summary>
/// Names a networked object for the whole session. Each peer numbers its own spawns, so spawning needs no round trip;
/// ids are never reused, and sort and hash alike in every process. The default names nothing.
/// </summary>
public readonly record struct NetworkId(int Raw) : IComparable<NetworkId>
{
    public const int MaxSpawner = (1 << (31 - SerialBits)) - 1;
    public const int MaxSerial = (1 << SerialBits) - 1;
    public const int MaxSceneObjects = 256;
    public const int MaxSceneLoad = MaxSerial / MaxSceneObjects;

    private const int SerialBits = 20;

    public NetworkId(int spawner, int serial)
        : this(spawner << SerialBits | serial)
    {
    }

    /// <summary>The id of the player who spawned the object, or 0 for an object of a scene.</summary>
    public int Spawner => Raw >> SerialBits;

    public int Serial => Raw & MaxSerial;

    /// <summary>Which of the session's scene loads, counted from 1, brought the object; 0 for a spawned one.</summary>
    public int SceneLoad => Spawner == 0 ? Serial / MaxSceneObjects : 0;

    public static NetworkId InScene(int load, int index) => new(0, load * MaxSceneObjects + index);

    public int CompareTo(NetworkId other) => Raw.CompareTo(other.Raw);

    public override int GetHashCode() => Raw;

    public override string ToString() => $"[Id:{Spawner}.{Serial}]";
}
