namespace Grovemark.Protocol.Wire;

/// <summary>Why a call failed. A call that failed has changed nothing.</summary>
/// <param name="Reason">
/// What the server names as the cause, where the player can do something of their own about it; absent from the answers of
/// older servers, and ignored by older games.
/// </param>
public sealed record ServiceError(ServiceErrorCode Code, string Message, ServiceErrorReason? Reason = null);
