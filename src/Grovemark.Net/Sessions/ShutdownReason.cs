namespace Grovemark.Net.Sessions;

/// <summary>Why a session ended, or never began.</summary>
public enum ShutdownReason
{
    /// <summary>This peer asked for it.</summary>
    Ok,
    Error,

    /// <summary>The relay speaks another version.</summary>
    IncompatibleConfiguration,

    /// <summary>The same account has joined from somewhere else.</summary>
    AlreadyInSession,

    /// <summary>The master client or the relay threw this peer out.</summary>
    DisconnectedByRelay,

    /// <summary>The relay could not be reached.</summary>
    CloudTimeout,

    /// <summary>The connection fell silent.</summary>
    ConnectionTimeout,
    InvalidAuthentication,
    RelayFull,
    GameNotFound,
    GameClosed,
    GameIsFull,
}
