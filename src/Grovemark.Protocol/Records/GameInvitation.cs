namespace Grovemark.Protocol.Records;

/// <summary>An invitation to a friend's friendly match.</summary>
public sealed record GameInvitation
{
    public required string RoomId { get; init; }
    public string Region { get; init; } = "";
    public int ModeId { get; init; }

    /// <summary>The side that the invited player is to take.</summary>
    public bool Hunter { get; set; }

    /// <summary>Set by the server, whatever the sender wrote.</summary>
    public string InviterId { get; init; } = "";
    public string InvitedId { get; init; } = "";

    /// <summary>Set by the receiver: its real time, in seconds, when the invitation arrived.</summary>
    public float Timestamp { get; set; }
    public string Version { get; init; } = "";
}
