namespace Grovemark.Game.Platform.Online;

/// <summary>A call of the back end that was refused or got no answer.</summary>
public sealed class ServiceException(ServiceError error) : Exception(error.Message)
{
    public ServiceError Error => error;
}
