namespace Grovemark.Server.Calls;

/// <summary>Ends a call with an error for the caller. Whatever the call had written is rolled back.</summary>
public sealed class ServiceException(ServiceErrorCode code, string message) : Exception(message)
{
    public ServiceErrorCode Code => code;

    public static ServiceException BadRequest(string message) => new(ServiceErrorCode.BadRequest, message);

    public static ServiceException Refused(string message) => new(ServiceErrorCode.Refused, message);
}
