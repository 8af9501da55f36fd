namespace Grovemark.Protocol.Relay;

/// <summary>Why the relay refused or ended a connection.</summary>
public enum CloseReason : byte
{
    Left,
    TimedOut,
    WrongVersion,
    BadToken,
    RelayFull,
    SessionNotFound,
    SessionClosed,
    SessionFull,
    Kicked,
    Replaced,
    Misbehaved,
}
