using System.Text.Json;
using Microsoft.AspNetCore.Http.Features;

namespace Grovemark.Server.Hosting;

/// <summary>The HTTP face of the server: which route runs what, and how a failure becomes a status.</summary>
internal sealed class ServiceEndpoints(
    CallRunner calls,
    Logins logins,
    TitleContent title,
    RelayTokens relayTokens,
    RelayEndpoint relay,
    FullDiskWarning fullDisk,
    LostDatabaseWarning lostDatabase,
    WebConnections connections,
    UnwritableDatabaseWarning unwritableDatabase,
    TimeProvider clock,
    ILogger<ServiceEndpoints> log)
{
    private readonly WarningThrottles _faults = new();

    public void Map(WebApplication app)
    {
        app.Use(AnswerFailures);
        app.Use(RefuseConnectionsPastBounds);
        app.Use(GuardRealtime);
        app.MapHub<RealtimeHub>(RealtimeMethods.Path);

        MapOpen(app, Routes.Login, (_, credential) => logins.LoginAsync(credential));
        MapOpen(app, Routes.Link, (http, credential) => logins.LinkAsync(TicketOf(http), credential));
        MapOpen(app, Routes.RemoteValues, (_, _) => Task.FromResult(title.RemoteValues.Current));

        Map(app, Routes.CombinedData, (call, _) => Profiles.ReadCombinedData(call));
        Map(app, Routes.SetAvatar, Profiles.SetAvatar);
        Map(app, Routes.Catalog, Shop.ReadCatalog);
        Map(app, Routes.Store, Shop.ReadStore);
        Map(app, Routes.Inventory, Shop.ReadInventory);
        Map(app, Routes.Purchase, Shop.Purchase);
        Map(app, Routes.AdPlacements, (call, _) => Adverts.ReadPlacements(call));
        Map(app, Routes.ReportAdActivity, (_, report) => Adverts.Report(report));
        Map(app, Routes.RewardAdActivity, Adverts.Reward);
        Map(app, Routes.Friends, (call, _) => Friends.ReadList(call));
        Map(app, Routes.FriendPlayerInfo, Friends.ReadPlayerInfo);
        Map(app, Routes.Leaderboard, Leaderboards.ReadPosition);
        Map(app, Routes.RelayToken, (call, _) => new RelayGrant(relayTokens.Issue(call.Player.Id), relay.Port));

        foreach (var (name, function) in FunctionTable.All)
        {
            var route = new ServiceRoute<Dictionary<string, JsonElement>, FunctionAnswer>(Routes.Function(name).Path);
            Map(app, route, (call, parameters) => function(call, new Arguments(parameters)));
        }

        // Every path, also one whose last segment reads as a file name, which the plain fallback leaves unanswered.
        app.MapFallback("{**path}", _ => throw new ServiceException(ServiceErrorCode.NotFound, "No such call."));
    }

    public static string TicketOf(HttpContext? http)
    {
        const string Scheme = "Bearer ";
        string header = http?.Request.Headers.Authorization.ToString() ?? "";
        return header.StartsWith(Scheme, StringComparison.OrdinalIgnoreCase)
            ? header[Scheme.Length..]
            : throw new ServiceException(ServiceErrorCode.NotAuthenticated, "The call carries no ticket.");
    }

    /// <summary>Maps a call that runs for the ticket's player, as one transaction.</summary>
    private void Map<TRequest, TAnswer>(
        WebApplication app, ServiceRoute<TRequest, TAnswer> route, Func<Call, TRequest, TAnswer> handle) =>
        MapOpen(app, route, (http, request) => calls.RunAsync(TicketOf(http), call => handle(call, request)));

    private static void MapOpen<TRequest, TAnswer>(
        WebApplication app, ServiceRoute<TRequest, TAnswer> route, Func<HttpContext, TRequest, Task<TAnswer>> handle) =>
        app.MapPost(route.Path, (RequestDelegate)(async http =>
            await http.Response.WriteAsJsonAsync(await handle(http, await ReadAsync<TRequest>(http)), WireJson.Options)));

    private static async Task<T> ReadAsync<T>(HttpContext http)
    {
        try
        {
            return await JsonSerializer.DeserializeAsync<T>(http.Request.Body, WireJson.Options, http.RequestAborted)
                ?? throw ServiceException.BadRequest("The body must be a JSON object.");
        }
        catch (JsonException error)
        {
            throw ServiceException.BadRequest($"The body is not a valid request, at {error.Path}.");
        }
        catch (BadHttpRequestException error) when (error.StatusCode == StatusCodes.Status413PayloadTooLarge)
        {
            throw new ServiceException(ServiceErrorCode.TooLarge, "The body is too large.");
        }
        catch (IOException)
        {
            throw ServiceException.BadRequest("The body did not arrive whole.");
        }
    }

    private static Task RefuseConnectionsPastBounds(HttpContext http, RequestDelegate next) =>
        WebConnections.RefusalOf(http) is { } refusal ? throw Closing(http, refusal) : next(http);

    /// <summary>
    /// Lets a realtime connection open only as the game opens one, a WebSocket with a live ticket, and only within the
    /// bounds of its account and address, which it holds while it is open.
    /// </summary>
    private async Task GuardRealtime(HttpContext http, RequestDelegate next)
    {
        if (!http.Request.Path.StartsWithSegments(RealtimeMethods.Path))
        {
            await next(http);
            return;
        }

        string account = await calls.RunAsync(TicketOf(http), call => call.Player.Id);

        // Any other way in, such as a negotiation, would keep a connection for a while that no bound sees.
        if (!OpensWebSocket(http))
        {
            throw Closing(http, new(ServiceErrorCode.BadRequest, "The realtime channel opens as a WebSocket only."));
        }

        using var held = connections.Realtime.TryHold(http.Connection.RemoteIpAddress, account, out var refusal);
        if (held is null)
        {
            connections.Refused(refusal!);
            throw Closing(http, refusal!);
        }

        await next(http);
    }

    /// <summary>Whether the request asks for a WebSocket, before the hub's own handling has made it one.</summary>
    private static bool OpensWebSocket(HttpContext http) =>
        (http.Features.Get<IHttpUpgradeFeature>()?.IsUpgradableRequest == true
            && string.Equals(http.Request.Headers.Upgrade, "websocket", StringComparison.OrdinalIgnoreCase))
        || http.Features.Get<IHttpExtendedConnectFeature>()?.IsExtendedConnect == true;

    /// <summary>A refusal after which the connection closes, so that it holds nothing once answered.</summary>
    private static ServiceException Closing(HttpContext http, ServiceError refusal)
    {
        if (HttpProtocol.IsHttp11(http.Request.Protocol))
        {
            http.Response.Headers.Connection = "close";
        }

        return new ServiceException(refusal.Code, refusal.Message);
    }

    private async Task AnswerFailures(HttpContext http, RequestDelegate next)
    {
        try
        {
            await next(http);
        }
        catch (ServiceException failure)
        {
            await Answer(http, failure.Code, failure.Message);
        }
        catch (DiskFullException) when (!http.Response.HasStarted)
        {
            fullDisk.Refused();
            await Answer(http, FullDiskWarning.Refusal);
        }
        catch (LostDatabaseException) when (!http.Response.HasStarted)
        {
            lostDatabase.Refused();
            await Answer(http, ServiceErrorCode.Unavailable, FullDiskWarning.Answer);
        }
        catch (UnwritableDatabaseException refusal) when (!http.Response.HasStarted)
        {
            unwritableDatabase.Refused(refusal);
            await Answer(http, ServiceErrorCode.Unavailable, FullDiskWarning.Answer);
        }
        catch (Exception fault) when (fault is not OperationCanceledException && !http.Response.HasStarted)
        {
            Failed(http, fault);
            await Answer(http, ServiceErrorCode.ServerFault, "The server failed to run the call.");
        }
    }

    /// <summary>A call that fails for a caller may fail for each call of theirs, so it is told as its throttle lets it.</summary>
    private void Failed(HttpContext http, Exception fault)
    {
        // The route's own text, which a caller cannot vary as they can the path that led to it.
        string call = (http.GetEndpoint() as RouteEndpoint)?.RoutePattern.RawText ?? http.Request.Path;
        _faults.Happened(
            call,
            clock.GetTimestamp() / (double)clock.TimestampFrequency,
            () => log.LogError(fault, "{Path} failed", call),
            faults => log.LogError(fault, "{Path} failed {Faults} times since the last warning; the last one:", call, faults));
    }

    private static Task Answer(HttpContext http, ServiceErrorCode code, string message) =>
        Answer(http, new ServiceError(code, message));

    private static Task Answer(HttpContext http, ServiceError error)
    {
        http.Response.StatusCode = (int)error.Code;
        return http.Response.WriteAsJsonAsync(error, WireJson.Options);
    }
}
