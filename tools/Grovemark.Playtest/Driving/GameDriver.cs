using System.Diagnostics;
using Grovemark.Desktop.Launch;
using Grovemark.Server.Accounts;
using Grovemark.Server.Hosting;
using Grovemark.Server.Relay;
using Microsoft.Extensions.DependencyInjection;

namespace Grovemark.Playtest.Driving;

/// <summary>
/// Runs the real game against a real server with no window, on a clock that moves only as frames are stepped. The game is
/// process-wide, so there is one driver to a process.
/// </summary>
public sealed partial class GameDriver : IDisposable
{
    private const string SeededGuestId = "0b5e55ed-0000-4000-8000-000000000001";

    private static readonly DateTimeOffset FixedStartTime = new(2030, 1, 7, 9, 0, 0, TimeSpan.Zero);

    private readonly DirectoryInfo? _temporaryFolder;

    private GameDriver(DriverOptions options)
    {
        DataFolder = options.DataFolder ?? (_temporaryFolder = Directory.CreateTempSubdirectory("grovemark-")).FullName;
        Time.Clock = Clock = new SteppedClock(
            options.StartTime ?? (options.Server is null ? FixedStartTime : DateTimeOffset.UtcNow));
        _frameSeconds = 1f / options.FramesPerSecond;
        _wallClock = options.RealTime ? Stopwatch.StartNew() : null;
        Rng.Reseed(options.Seed);
        OpenWindow(options);
        Host = new GameHost(options.Host(new GameHostOptions(DataFolder)
        {
            Server = options.Server,
            RemoteValues = options.RemoteValues,
            OpenRelayLink = options.Server is null ? () => Relay.Connect() : null,
            Links = Outside,
            ShareSheet = Outside,
            NewId = options.Server is null ? SeededIds(options.Seed) : Guid.NewGuid,
            SystemLanguage = options.Language,
        }));
        PrepareAccount(options);
    }

    /// <summary>An account with a name, both starters and no first-run hint left.</summary>
    public static AccountSeed ReturningPlayer { get; } = new() { Name = "tester", Skulls = 30, SkullRoadCollected = 20 };

    public string DataFolder { get; }

    /// <summary>UTC for the game and its own server. Advance it to let hours pass between two frames.</summary>
    public SteppedClock Clock { get; }

    public GameHost Host { get; }

    /// <summary>
    /// The relay of the game's own server, in memory and on the stepped clock, whose seats pay that server's results.
    /// Another server's is reached by UDP.
    /// </summary>
    public MemoryRelay Relay => field ??= new MemoryRelay(
        token => Server.Services.GetRequiredService<RelayTokens>().Verify(token),
        seats: Host.EmbeddedServer?.Services.GetRequiredService<RelaySeats>());

    public OutsideWorld Outside { get; } = new();

    public EmbeddedServer Server =>
        Host.EmbeddedServer ?? throw new InvalidOperationException("The server is another process's.");

    /// <summary>Starts the game as its program does, in the start-up scene. No frame has been stepped yet.</summary>
    public static GameDriver Start(DriverOptions? options = null)
    {
        var driver = new GameDriver(options ?? new());
        GrovemarkGame.Start(driver.Host.Services);
        return driver;
    }

    /// <summary>
    /// Starts the game in an empty scene and steps it until start-up has passed: logged in, with catalogue, inventory and
    /// remote values. From there, call the managers or load any scene. By default the account is a returning player's.
    /// </summary>
    public static GameDriver StartLoggedIn(DriverOptions? options = null)
    {
        var driver = StartUnseen(options ?? new() { Account = ReturningPlayer });
        driver.RunStartup();
        return driver;
    }

    /// <summary>Starts the game in an empty scene, not logged in.</summary>
    public static GameDriver StartUnseen(DriverOptions? options = null)
    {
        var driver = new GameDriver(options ?? new());
        SceneLoader.Register(UnseenStartup.SceneIndex, "Empty", EmptyScene.Build);
        GrovemarkGame.Start(driver.Host.Services, UnseenStartup.SceneIndex);
        return driver;
    }

    /// <summary>
    /// Runs the real start-up sequence without its screen. Run again, it reads everything afresh, as a restart would.
    /// </summary>
    public void RunStartup()
    {
        var sequence = new StartupSequence(new UnseenStartup());
        var running = MainThread.Await(Wait.For(sequence.Run()));
        StepUntil(() => running.IsCompleted);
        if (!sequence.Passed)
        {
            throw new InvalidOperationException("Start-up did not pass.");
        }
    }

    public void Dispose()
    {
        Host.Dispose();
        _window?.Dispose();
        _temporaryFolder?.Delete(recursive: true);
    }

    private static Func<Guid> SeededIds(int seed)
    {
        var random = new RandomSource(seed);
        return () => new Guid(random.Range(0, int.MaxValue), 0, 0, new byte[8]);
    }

    private void PrepareAccount(DriverOptions options)
    {
        if ((options.GuestId ?? (options.Account is null ? null : SeededGuestId)) is not { } guestId)
        {
            return;
        }

        LocalStorageManager.Instance.SetAnonymousId(guestId);
        if (options.Account is { } seed)
        {
            Server.Seed(guestId, seed);
        }
    }
}
