using Grovemark.Server.Accounts;

namespace Grovemark.Game.Tests.Backend;

/// <summary>The base of tests that use the managers against the real server.</summary>
public abstract class BackendTest : IDisposable
{
    private GameDriver? _game;

    internal ServerTap Tap { get; } = new();

    protected static BackendManager Backend => BackendManager.Instance;

    protected static PlayerInfo Info => PlayerInfoManager.Instance.GetPlayerInfo();

    protected GameDriver Game => _game ?? throw new InvalidOperationException("The game has not been started.");

    public void Dispose()
    {
        _game?.Dispose();
        _game = null;
        GC.SuppressFinalize(this);
    }

    protected static int Held(CurrencyType type) => CurrencyManager.Instance.GetCurrency(type);

    protected static AccountSeed Holding(params (CurrencyType Type, int Amount)[] currencies) =>
        GameDriver.ReturningPlayer with { Currencies = currencies.ToDictionary() };

    protected static MatchResultData Result(bool victory) => new()
    {
        Result = GameController.GameResult.HUNTER_KILL,
        Victory = victory,
        GameMode = ProgressManager.Instance.GetCurrentGameMode().GetId(),
        Character = ProgressManager.Instance.GetCurrentCharacter(),
        CountWinStreak = true,
        Seconds = 90,
    };

    protected void Start(DriverOptions? options = null) => _game = GameDriver.StartUnseen(Tap.Around(options ?? new()));

    /// <summary>Starts the game in its real first scene.</summary>
    protected void Launch(DriverOptions? options = null) => _game = GameDriver.Start(Tap.Around(options ?? new()));

    protected void LogIn(AccountSeed? account = null, DriverOptions? options = null)
    {
        Start((options ?? new()) with { Account = account ?? GameDriver.ReturningPlayer });
        Game.RunStartup();
    }

    protected bool Succeeds(Action<Action<bool>> call) => Game.Answer(call);

    /// <summary>Reports a match once its seconds have passed in a session of its mode, as the server counts them.</summary>
    protected MatchRewards? Report(MatchResultData match)
    {
        var seat = Sit(match);
        var rewards = ReportNow(match);
        Leave(seat);
        return rewards;
    }

    /// <summary>
    /// Holds a seat in a session of the match's mode on the server's relay while the match's seconds pass, as the game does
    /// while it plays.
    /// </summary>
    protected NetworkRunner Sit(MatchResultData match)
    {
        var runner = new SceneObject("Runner").Add(new NetworkRunner());
        SceneLoader.Add(runner.SceneObject);
        var starting = runner.StartGame(new StartGameArgs
        {
            Mode = SessionMode.Shared,
            Properties = new() { [NetworkingClient.GameModeSessionProperty] = match.GameMode },
        });
        Game.StepUntil(() => starting.IsCompleted);
        Assert.True(starting.Result.Ok, $"No seat on the relay: {starting.Result.ShutdownReason}");
        Game.Clock.Advance(TimeSpan.FromSeconds(match.Seconds));
        return runner;
    }

    /// <summary>Reports the match at once, as the game does at its end.</summary>
    protected MatchRewards? ReportNow(MatchResultData match) =>
        Game.Answer<MatchRewards?>(done => Backend.MatchCompleted(match, left: false, (_, rewards) => done(rewards)));

    protected void Leave(NetworkRunner seat)
    {
        var stopping = seat.Shutdown();
        Game.StepUntil(() => stopping.IsCompleted);
    }
}
