/*
 * Plays one game of an online run under orders read from standard input, and writes its status to
 * standard output. Listen reads on a thread of its own and only queues the orders; Serve takes
 * them out between frames, and alone follows them and steps the game. Each step, also those made
 * while an order is followed, calls Observe, which works out the new status from the last one and
 * prints it at intervals. Serve returns when the input ends.
 */
using System.Collections.Concurrent;
using System.Text.Json;

namespace Grovemark.Playtest.Scenarios.Online;

/// <summary>
/// The person at one game of an online run: follows the orders, plays whatever match comes, and tells how it goes.
/// </summary>
internal sealed class OnlinePlayer(GameDriver game, MatchPlan plan, TrafficMeter meter, int seed)
{
    /// <summary>
    /// Marks the lines that carry a status, so that a reader can tell them from other output.
    /// </summary>
    public const string StatusPrefix = "status ";

    /// <summary>
    /// At most about five status lines a second.
    /// </summary>
    private const float ReportInterval = 0.2f;
    private const float PatienceSeconds = 60;
    private const int ShotSecond = 5;
    private const float LookSeconds = 1;

    private static readonly TimeSpan FreezeTime = TimeSpan.FromSeconds(5);

    private readonly ConcurrentQueue<Order> _orders = new();
    private readonly Pilot _pilot = new(seed) { SeeksFight = true };
    private PlayerStatus _status = new();
    private float _nextReport;
    private int _errors;

    /// <summary>
    /// False while there is no match as well as while one is paused.
    /// </summary>
    private static bool IsInPlay => GameController.Current is { } match && !match.IsPaused();

    /// <summary>A rejoiner that takes over a hunter's seat finds its ship already there.</summary>
    public static bool IsPartOfRejoining(LogEntry error) => error.Message == "Can not spawn spaceship again.";

    /// <summary>Returns when the standard input ends.</summary>
    public void Serve()
    {
        Log.Written += entry => _errors += entry.Severity == LogSeverity.Error && !IsPartOfRejoining(entry) ? 1 : 0;
        game.Stepped += Observe;
        // ReadLine blocks for as long as no order comes, so the listening gets a thread of its own
        // instead of holding up the frames.
        var listening = Task.Factory.StartNew(Listen, TaskCreationOptions.LongRunning);
        while (!listening.IsCompleted)
        {
            // At most one order is taken per frame. The menu orders step the game themselves until
            // they are done, and the pilot does not think meanwhile.
            if (_orders.TryDequeue(out var order))
            {
                Follow(order);
            }

            _pilot.Think();
            game.Step();
        }
    }

    private void Listen()
    {
        while (Console.ReadLine() is { } line)
        {
            _orders.Enqueue(Enum.Parse<Order>(line));
        }
    }

    private void Follow(Order order)
    {
        if (order == Order.Freeze)
        {
            // Sleeping on the thread that steps the game is the freeze itself: for five seconds
            // there are no frames and no status lines.
            Thread.Sleep(FreezeTime);
            return;
        }

        game.AnswerUnlockChoice();
        MainThread.Run(ChooseCharacterAndMode);
        switch (order)
        {
            case Order.Invite:
                game.Press("FriendlyMatch", limitSeconds: PatienceSeconds);
                // The button of this name is pressed twice: first to bring up InviteFriend, and
                // again once that is showing.
                game.Press("Invite", limitSeconds: PatienceSeconds);
                game.StepUntil(() => GameDriver.Shows("InviteFriend"), PatienceSeconds);
                game.Press("Invite", limitSeconds: PatienceSeconds);
                // StartMatch has to appear before the host can go on, which may take as long as
                // the other player needs to accept.
                game.StepUntil(() => GameDriver.FindButton("StartMatch") is not null, PatienceSeconds);

                // As a person would, who first looks at who has come.
                game.StepSeconds(LookSeconds);
                game.Shot("lobby");
                game.Press("StartMatch");
                break;
            case Order.Accept:
                game.Press("Invitation", limitSeconds: PatienceSeconds);
                break;
            // The remaining orders all go through the ordinary Play button.
            default:
                game.Press("Play", limitSeconds: PatienceSeconds);
                break;
        }
    }

    private void ChooseCharacterAndMode()
    {
        var progress = ProgressManager.Instance;
        progress.SetCurrentCharacter((PlayerCharacter)CharacterTable.GetInstance().GetCharacterById((ushort)plan.Character));
        // Single throws unless exactly one mode has the plan's id.
        progress.SetCurrentGameMode(KorvalenGameModes.GetInstance().All.Single(mode => mode.GetId() == plan.Mode));
    }

    private void Observe()
    {
        meter.EndFrame(IsInPlay);
        // Starts from the last status, so that what neither branch sets, such as the ending after
        // the match is gone, carries over.
        var status = _status with { ErrorsLogged = _errors };
        status = GameController.Current is CarnageGameController match ? InMatch(status, match) : OutsideMatch(status);
        // Compares the new time with the old, so the shot is taken once on crossing second 5:
        // going from 4 to 5 or from 0 to 40 takes it, from 5 to 6 does not. The old status must
        // therefore be replaced only afterwards.
        if (status.Seconds >= ShotSecond && _status.Seconds < ShotSecond)
        {
            game.Shot("match");
        }

        _status = status;
        if (Time.Real > _nextReport)
        {
            _nextReport = Time.Real + ReportInterval;
            // The traffic rates are added only to the printed copy, not to the status that is
            // kept.
            Console.WriteLine(
                StatusPrefix + JsonSerializer.Serialize(status with { DownKbps = meter.DownKbps, UpKbps = meter.UpKbps }));
        }
    }

    /// <summary>
    /// The ending tested for Seconds is that of the last frame, so the time is still read on the
    /// frame where the match ends and stands still after it. HasPaused stays true once set. Seated
    /// falls to 0 when the session is no longer open.
    /// </summary>
    private static PlayerStatus InMatch(PlayerStatus status, CarnageGameController match) => status with
    {
        IsAtHome = false,
        Seated = match.Runner.SessionInfo.IsOpen ? match.GetHunterPlayers().Count + match.GetMonsterPlayers().Count : 0,
        HoldsController = match.HasStateAuthority,
        IsFriendly = match.IsInFriendlyBattle() && !match.IsAgainstAi(),
        SteersCharacter = IsInPlay && Hands.Own is { HasStateAuthority: true } own && own.Bot?.IsAIENabled() != true,
        HasPaused = status.HasPaused || match.GetGameTimeController().IsPaused(),
        Seconds = status.Ending is null ? (int)match.GetGameTimeController().GetGameTime() : status.Seconds,
        Ending = match.GetStage() == GameController.GameStage.ENDED ? MatchEnding.Of(match) : null,
        HasWon = match.HasWon(),
    };

    // The result shows over the match's scene, or over the start-up scene for a match that went on without this player.
    // A friendly match has none, and leads straight home.
    private static PlayerStatus OutsideMatch(PlayerStatus status)
    {
        // The menu must exist and its transition must be hidden; without a menu the pattern does
        // not match and the player is not at home.
        var isAtHome = MenuSceneController.GetMenuInstance() is { SceneTransitionController.SceneObject.ActiveSelf: false };
        var isOver = SceneLoader.Find<MatchResultPanelController>() is { SceneObject.ActiveInHierarchy: true }
            || (status.IsFriendly && status.Ending is not null && isAtHome);
        // A result on the screen is not enough to be settled: queued backend calls and awaited
        // answers must be done too, so that the game is not closed while they are under way.
        return status with
        {
            IsAtHome = isAtHome,
            HoldsController = false,
            SteersCharacter = false,
            IsSettled = isOver && BackendManager.Instance.GetFunctionQueueCount() == 0 && !MainThread.IsExpectingAnswers,
        };
    }
}
