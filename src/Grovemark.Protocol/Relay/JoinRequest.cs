namespace Grovemark.Protocol.Relay;

/// <summary>A peer's wish for a session: by name, or else by properties. The rest applies when one is created.</summary>
public sealed record JoinRequest
{
    /// <summary>Empty for matchmaking.</summary>
    public string Name { get; init; } = "";

    public SessionProperties Properties { get; init; } = [];

    public bool MayCreate { get; init; } = true;

    public bool IsOpen { get; init; } = true;

    public int MaxPlayers { get; init; } = RelayRules.MaxPlayers;

    public int EmptyTtlMilliseconds { get; init; }

    /// <summary>The scene to load if the session has none yet, or -1.</summary>
    public int Scene { get; init; } = -1;

    public void Write(WireWriter writer)
    {
        writer.Text(Name).Bool(MayCreate).Bool(IsOpen).Signed(MaxPlayers).Signed(EmptyTtlMilliseconds).Signed(Scene);
        Properties.Write(writer);
    }

    public static JoinRequest Read(ref WireReader reader) => new()
    {
        Name = reader.Text(),
        MayCreate = reader.Bool(),
        IsOpen = reader.Bool(),
        MaxPlayers = Math.Clamp(reader.Signed(), 1, RelayRules.MaxPlayers),
        EmptyTtlMilliseconds = Math.Clamp(reader.Signed(), 0, RelayRules.MaxEmptySessionTtlMilliseconds),
        Scene = Math.Clamp(reader.Signed(), -1, RelayRules.MaxScene),
        Properties = SessionProperties.Read(ref reader),
    };
}
