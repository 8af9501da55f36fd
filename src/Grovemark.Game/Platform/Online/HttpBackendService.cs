using System.Net;
using System.Net.Http.Headers;
using System.Text;
using System.Text.Json;

namespace Grovemark.Game.Platform.Online;

/// <summary>Calls the back end's routes over HTTP, and hands each answer to the main thread.</summary>
public sealed class HttpBackendService(Uri address) : IBackendService, IDisposable
{
    /// <summary>A call with no answer by then has failed, so the function queue never stops for good.</summary>
    private static readonly TimeSpan CallTimeLimit = TimeSpan.FromSeconds(15);

    // Following a redirect would hand the guest id to whichever server it names.
    private readonly HttpClient _http = new(new SocketsHttpHandler { AllowAutoRedirect = false, UseProxy = !address.IsLoopback })
    {
        Timeout = CallTimeLimit,
    };

    public Uri Address => address;

    public string? Ticket { get; set; }

    /// <summary>A route's full address, below any path at which the server is mounted.</summary>
    public Uri AddressOf(string path) => new(address.GetLeftPart(UriPartial.Path).TrimEnd('/') + path);

    public void Call<TRequest, TAnswer>(
        ServiceRoute<TRequest, TAnswer> route, TRequest request, Action<TAnswer> success, Action<ServiceError> failure) =>
        MainThread.Receive(CallAsync(route, request), call =>
        {
            if (call.Exception?.InnerException is ServiceException failed)
            {
                failure(failed.Error);
            }
            else
            {
                success(call.Result);
            }
        });

    /// <summary>The same call, which ends on the pool and needs no frame to do so.</summary>
    /// <exception cref="ServiceException">The call failed, for whatever reason.</exception>
    public Task<TAnswer> CallAsync<TRequest, TAnswer>(ServiceRoute<TRequest, TAnswer> route, TRequest request)
    {
        var message = new HttpRequestMessage(HttpMethod.Post, AddressOf(route.Path))
        {
            Content = new StringContent(WireJson.Write(request), Encoding.UTF8, "application/json"),
        };
        message.Headers.Authorization = Ticket is null ? null : new AuthenticationHeaderValue("Bearer", Ticket);
        return Task.Run(() => Exchange<TAnswer>(message));
    }

    public void Dispose() => _http.Dispose();

    private static ServiceError ReadError(HttpResponseMessage response, string body)
    {
        try
        {
            return WireJson.Read<ServiceError>(body);
        }
        catch (JsonException)
        {
            // Something in front of the server has answered, such as a proxy.
            return new(KindOf(response.StatusCode), $"HTTP {(int)response.StatusCode} {response.ReasonPhrase}");
        }
    }

    /// <summary>
    /// A proxy that got no answer from the server behind it says so with its own status, as one that holds calls back for a
    /// while, such as for a limit of its rate, does with its own.
    /// </summary>
    private static ServiceErrorCode KindOf(HttpStatusCode status) => status switch
    {
        HttpStatusCode.BadGateway or HttpStatusCode.GatewayTimeout => ServiceErrorCode.Unanswered,
        HttpStatusCode.ServiceUnavailable => ServiceErrorCode.Unavailable,
        _ => ServiceErrorCode.ServerFault,
    };

    private async Task<TAnswer> Exchange<TAnswer>(HttpRequestMessage message)
    {
        try
        {
            using var request = message;
            using var response = await _http.SendAsync(request);
            var body = await response.Content.ReadAsStringAsync();
            return response.IsSuccessStatusCode
                ? WireJson.Read<TAnswer>(body)
                : throw new ServiceException(ReadError(response, body));
        }
        catch (Exception error) when (error is not ServiceException)
        {
            // Whatever went wrong, the caller is waiting for its one answer.
            throw new ServiceException(new ServiceError(KindOf(error), error.Message));
        }
    }

    /// <summary>
    /// Only a call that could not even be put to the server is surely not carried out. One that went out and timed out, or
    /// whose answer broke off, may have been.
    /// </summary>
    private static ServiceErrorCode KindOf(Exception error) => error switch
    {
        JsonException => ServiceErrorCode.ServerFault,
        HttpRequestException
        {
            HttpRequestError: HttpRequestError.ConnectionError or HttpRequestError.NameResolutionError
                or HttpRequestError.SecureConnectionError,
        } => ServiceErrorCode.Unreachable,
        _ => ServiceErrorCode.Unanswered,
    };
}
