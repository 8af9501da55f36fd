namespace Grovemark.Protocol.Wire;

/// <summary>Why a call failed. A call that failed has changed nothing.</summary>
public sealed record ServiceError(ServiceErrorCode Code, string Message);
