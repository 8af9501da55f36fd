namespace Grovemark.Game.Platform.Online;

/// <summary>The way to the back end's routes.</summary>
public interface IBackendService
{
    /// <summary>The ticket that names the caller in every later call; null until a login has given one.</summary>
    string? Ticket { get; set; }

    /// <summary>Answers exactly once, on the main thread, in a later frame and within a bounded time.</summary>
    void Call<TRequest, TAnswer>(
        ServiceRoute<TRequest, TAnswer> route, TRequest request, Action<TAnswer> success, Action<ServiceError> failure);
}
