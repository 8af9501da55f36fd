namespace Grovemark.Protocol.Wire;

/// <summary>The kinds of failure, numbered as the HTTP status that carries them.</summary>
public enum ServiceErrorCode
{
    /// <summary>No answer came. Only the game's side reports this.</summary>
    Unreachable = 0,
    BadRequest = 400,
    NotAuthenticated = 401,
    Forbidden = 403,
    NotFound = 404,

    /// <summary>A well-formed call that the rules do not allow, such as a purchase beyond the balance.</summary>
    Refused = 409,
    TooLarge = 413,
    ServerFault = 500,
}
