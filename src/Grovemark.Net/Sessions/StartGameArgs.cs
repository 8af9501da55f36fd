namespace Grovemark.Net.Sessions;

/// <summary>Which session to start or join.</summary>
public sealed record StartGameArgs
{
    public required SessionMode Mode { get; init; }

    /// <summary>
    /// With no name, the start joins any open session with room whose properties equal all of <see cref="Properties"/>.
    /// </summary>
    public string? SessionName { get; init; }

    public SessionProperties Properties { get; init; } = [];

    /// <summary>Applies only when the session is created.</summary>
    public int PlayerCount { get; init; } = RelayRules.MaxPlayers;

    /// <summary>Applies only when the session is created.</summary>
    public bool IsOpen { get; init; } = true;

    /// <summary>False for a rejoin, which must fail when the session is gone.</summary>
    public bool MayCreateSession { get; init; } = true;

    /// <summary>How long a session that this start creates keeps its objects and its tick with nobody in it.</summary>
    public int EmptyRoomTtlMilliseconds { get; init; } = 35_000;

    /// <summary>
    /// A build index. Shared: loaded unless the session has a scene already. Solo: adopted if active, else loaded.
    /// </summary>
    public int? Scene { get; init; }
}
