namespace Grovemark.Protocol.Wire;

/// <summary>The kinds of failure, numbered as the HTTP status that carries them.</summary>
public enum ServiceErrorCode
{
    /// <summary>
    /// The call could not be put to the server, which has therefore not carried it out. Only the game's side reports this.
    /// </summary>
    Unreachable = 0,

    /// <summary>
    /// The call went out, but no answer came: the server may have carried it out. Only the game's side reports this.
    /// </summary>
    Unanswered = 1,
    BadRequest = 400,
    NotAuthenticated = 401,
    Forbidden = 403,
    NotFound = 404,

    /// <summary>A well-formed call that the rules do not allow, such as a purchase beyond the balance.</summary>
    Refused = 409,
    TooLarge = 413,

    /// <summary>The caller's account or address already holds as many connections as the server lets it hold.</summary>
    TooMany = 429,
    ServerFault = 500,

    /// <summary>The server cannot carry the call out now, such as one that it cannot store for want of space, and has not.</summary>
    Unavailable = 503,
}
