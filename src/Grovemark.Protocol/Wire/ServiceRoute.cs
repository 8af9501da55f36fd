namespace Grovemark.Protocol.Wire;

/// <summary>
/// One call of the back end: a POST of a JSON request that answers 200 with a JSON answer, or an error status with a
/// <see cref="ServiceError"/>. All but logins and remote values need the header <c>Authorization: Bearer TICKET</c>.
/// </summary>
public sealed record ServiceRoute<TRequest, TAnswer>(string Path);
