using System.Net.Http.Json;

namespace Grovemark.Server.Tests.Harness;

/// <summary>A logged-in player who talks to a server over real HTTP. A failed call is a <see cref="ServiceException"/>.</summary>
internal sealed record TestPlayer(Uri Address, Credential Credential, LoginResult Session)
{
    /// <summary>The seconds that a reported match lasted.</summary>
    public const int MatchSeconds = 90;

    /// <summary>The mode of the matches that a player plays unless told otherwise.</summary>
    public const int Mode = 4;

    public static HttpClient Http { get; } = new(new SocketsHttpHandler { UseProxy = false });

    /// <summary>The server's, which a whole match moves on by its seconds.</summary>
    public TestClock? Clock { get; init; }

    public string Id => Session.AccountId;

    public static Task<TestPlayer> Login(Uri address, string guestId) =>
        Login(address, new Credential(LoginProvider.CustomId, guestId));

    public static async Task<TestPlayer> Login(Uri address, Credential credential) =>
        new(address, credential, await Post<LoginResult>(address, Routes.Login.Path, credential, ticket: null));

    public static async Task<HttpResponseMessage> Send(Uri address, string path, string body, string? ticket)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, new Uri(address, path)) { Content = new StringContent(body) };
        request.Headers.Authorization = ticket is null ? null : new("Bearer", ticket);
        return await Http.SendAsync(request);
    }

    public Task<TAnswer> Call<TRequest, TAnswer>(ServiceRoute<TRequest, TAnswer> route, TRequest request)
        where TRequest : notnull => Post<TAnswer>(Address, route.Path, request, Session.Ticket);

    /// <summary>Runs a server function with the members of an anonymous object as its parameters.</summary>
    public Task<FunctionAnswer> Run(string function, object? parameters = null) =>
        Post<FunctionAnswer>(Address, Routes.Function(function).Path, parameters ?? Nothing.Value, Session.Ticket);

    public Task<CombinedData> Data() => Call(Routes.CombinedData, Nothing.Value);

    public async Task<PlayerInfo> Info() => WireJson.Read<PlayerInfo>((await Data()).PlayerData[DataKeys.PlayerInfo]);

    public async Task<EvolutionTreeData> Tree() =>
        WireJson.Read<EvolutionTreeData>((await Data()).PlayerData[DataKeys.Evolution]);

    public async Task<InventoryEntry?> Item(string id) =>
        (await Call(Routes.Inventory, new PageRequest())).Items.FirstOrDefault(item => item.Id == id);

    public async Task<int> Amount(string id) => (await Item(id))?.Amount ?? 0;

    public Task<int> Amount(CurrencyType currency) => Amount(CurrencyIds.Of(currency));

    /// <summary>Everything that the player can read of their own account.</summary>
    public async Task<string> Snapshot() => WireJson.Write(new object[]
    {
        await Data(),
        await Call(Routes.Inventory, new PageRequest()),
        await Call(Routes.Friends, Nothing.Value),
        await Call(Routes.AdPlacements, Nothing.Value),
    });

    /// <summary>Asserts that the rules refuse a call, and that it changes nothing.</summary>
    public async Task Refused(Func<Task> call)
    {
        string before = await Snapshot();
        var refusal = await Assert.ThrowsAsync<ServiceException>(call);
        Assert.True(refusal.Code == ServiceErrorCode.Refused, $"{refusal.Code}: {refusal.Message}");
        Assert.Equal(before, await Snapshot());
    }

    public Task Refused(string function, object? parameters = null) => Refused(() => Run(function, parameters));

    /// <summary>Whether the server took the call; a refusal is the answer that a claim beyond the rules gets.</summary>
    public static async Task<bool> Succeeds(Task call)
    {
        try
        {
            await call;
            return true;
        }
        catch (ServiceException refusal) when (refusal.Code == ServiceErrorCode.Refused)
        {
            return false;
        }
    }

    public Task StartMatch(string character) => Run(ServerFunctions.MatchStarted, new { hunter = "True", charId = character });

    public async Task<MatchRewards> Report(string character, bool win, bool left = false, bool streak = true)
    {
        var report = new
        {
            hunter = "True",
            win = $"{win}",
            left = $"{left}",
            // As the game reports a match that it left by closing: with no seconds, which it cannot know.
            seconds = left ? 0 : MatchSeconds,
            mode = Mode,
            character,
            winStreak = $"{streak}",
        };
        return Assert.IsType<MatchRewards>((await Run(ServerFunctions.MatchCompleted, report)).Rewards);
    }

    public async Task<MatchRewards> Play(string character, bool win)
    {
        await StartMatch(character);
        await Sit(MatchSeconds);
        return await Report(character, win);
    }

    /// <summary>Sits in a new session of the mode on the server's relay while the server's clock moves on by the seconds.</summary>
    public async Task Sit(int seconds, SessionProperty? mode = null)
    {
        var clock = Clock ?? throw new InvalidOperationException("Only a server on a test clock lets time pass at once.");
        using var seat = await RelaySeat.Take(this, mode ?? Mode);
        clock.Now += TimeSpan.FromSeconds(seconds);
    }

    public Task Watch(string placement, string? reward = null) => Call(
        Routes.RewardAdActivity,
        new AdRewardRequest(placement, reward ?? AdPlacement.All.Single(one => one.Id == placement).RewardIds[0]));

    private static async Task<T> Post<T>(Uri address, string path, object request, string? ticket)
    {
        using var response = await Send(address, path, WireJson.Write(request), ticket);
        if (response.IsSuccessStatusCode)
        {
            return WireJson.Read<T>(await response.Content.ReadAsStringAsync());
        }

        var error = Assert.IsType<ServiceError>(await response.Content.ReadFromJsonAsync<ServiceError>());
        throw new ServiceException(error.Code, error.Message);
    }
}
