/*
 * Leads the player from choosing a mode to a running match, or back out when the search fails. The
 * Start methods show the panel and hand Enter a routine, which starts the session's own routine
 * and then polls the session while it is matching. The session singleton holds the real connection
 * state, and _stage only remembers what the panel last showed, so that each change is acted on
 * once. When matching is over, Finish starts the match or goes back with a message. HidePanel
 * cancels the session and stops the routines.
 */
namespace Grovemark.Game.Menu.Lobby;

/// <summary>The way into every networked match: public, hosted for friends, or joined by invitation.</summary>
public sealed partial class MenuMatchingPanelController : MenuPanelController
{
    /// <summary>
    /// The session is only looked at between waits, so a state that lasts less than one interval
    /// can pass unseen.
    /// </summary>
    private const float PublicPollSeconds = 0.15f;
    private const float FriendlyPollSeconds = 0.5f;
    private const float LineUpSeconds = 2;
    private const float SendOffSeconds = 0.5f;
    private const float MessageSeconds = 2;

    private KorvalenGameMode? _gameMode;
    private Stage _stage;
    private bool _isLobby;
    private bool _isInvited;
    private Action? _onGoBack;

    private enum Stage
    {
        HIDDEN,
        STARTING_ROOM,
        WAITING_FOR_PLAYER,
        STARTING,
    }

    public required SceneObject BackButton { get; init; }

    public required SceneObject ReadyButton { get; init; }

    public required SceneObject LoadingThing { get; init; }

    /// <summary>The status line.</summary>
    public required Label NoOponnentText { get; init; }

    public required Label WaitEstimate { get; init; }

    private static MultiplayerGameManager Sessions => MultiplayerGameManager.Instance;

    private static bool IsMonster => ProgressManager.Instance.GetCurrentTeamIsMonster();

    /// <summary>
    /// The matchmaking state alone is not enough, as the client must also report a live connection.
    /// Finish asks twice, before the starting effect and after it.
    /// </summary>
    private static bool IsSessionComplete =>
        Sessions.GetState() == MultiplayerGameManager.MatchmakingState.CONNECTED
        && Sessions.GetNetworkingClient().CheckConnected();

    /// <summary>
    /// True for one poll only: the caller answers with SetStage, which moves _stage to
    /// WAITING_FOR_PLAYER and so makes the next poll false.
    /// </summary>
    private bool HasBegunWaiting =>
        _stage != Stage.WAITING_FOR_PLAYER && Sessions.GetState() == MultiplayerGameManager.MatchmakingState.WAITING;

    /// <summary>The first join keeps the text that the entry chose; only a search that had been waiting says it starts over.</summary>
    private bool IsJoiningAgain =>
        _stage == Stage.WAITING_FOR_PLAYER && Sessions.GetState() == MultiplayerGameManager.MatchmakingState.JOINING;

    private KorvalenGameMode Mode => _gameMode ?? throw new InvalidOperationException("The lobby has not been opened.");

    public override string GetPanelName() => MenuText.Localized("Matching");

    public void StartMatching(KorvalenGameMode mode, MenuPanelController previousPanel)
    {
        _onGoBack = null;
        ShowPanel(previousPanel);
        Enter(mode, friendly: false, invited: false, MatchingRoutine(playAgain: false));
    }

    /// <summary>Plays again from a match's scene, which has no menu to go back to.</summary>
    public void StartMatchingNonMenu(KorvalenGameMode mode, Action onGoBack)
    {
        _onGoBack = onGoBack;
        ShowWithoutMenu();
        Enter(mode, friendly: false, invited: false, MatchingRoutine(playAgain: true));
    }

    public void StartMatchingFriendly(KorvalenGameMode mode, MenuPanelController previousPanel)
    {
        Log.Info("Starting friendly game.");
        ShowPanel(previousPanel);
        Enter(mode, friendly: true, invited: false, FriendlyRoutine(Sessions.StartFriendlyGame(mode, IsMonster)));
    }

    public void StartInvitedMatching(GameInvitation invitation, MenuPanelController previousPanel)
    {
        // Looked up before anything else happens, so an unknown id throws while the current mode
        // and the shown panel are still untouched.
        var mode = KorvalenGameModes.GetInstance().GetGameModeById(invitation.ModeId)
            ?? throw new ArgumentException($"No mode has the id {invitation.ModeId}.", nameof(invitation));
        Log.Info("Joining friendly game.");
        ProgressManager.Instance.SetCurrentGameMode(mode);
        ShowPanel(previousPanel);
        Enter(mode, friendly: true, invited: true, FriendlyRoutine(Sessions.JoinFriendlyGame(invitation)));
    }

    public override void GoBack()
    {
        base.GoBack();
        _onGoBack?.Invoke();
    }

    public override void HidePanel()
    {
        base.HidePanel();
        Sessions.CancelMatching();
        StopAllRoutines();
        _invitedPlayers.Clear();
    }

    /// <summary>
    /// Both buttons go before the start is requested, so the press cannot be repeated and the back
    /// button cannot interrupt it.
    /// </summary>
    public void ReadyPressed()
    {
        BackButton.SetActive(false);
        ReadyButton.SetActive(false);
        GameController.GetInstance().StartGamePressed();
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (SceneObject.ActiveInHierarchy)
        {
            GoBack();
        }
    }

    /// <summary>
    /// The routine arrives unstarted. An iterator's body runs only when it is first advanced, so
    /// MatchingRoutine reads Mode after the assignment here, although it was created before. The
    /// fields also have to be set before SetStage, which reads _isLobby.
    /// </summary>
    private void Enter(KorvalenGameMode mode, bool friendly, bool invited, IEnumerator<Wait> matching)
    {
        (_gameMode, _isLobby, _isInvited) = (mode, friendly, invited);
        BackButton.SetActive(true);
        SetStage(Stage.STARTING_ROOM, invited ? "Joining" : "Initiating...");
        InitSides();
        StartRoutine(matching);
    }

    /// <param name="statusKey">Without one the status line is hidden.</param>
    private void SetStage(Stage stage, string? statusKey = null)
    {
        _stage = stage;
        NoOponnentText.SetActive(statusKey is not null);
        NoOponnentText.Text = statusKey is null ? "" : MenuText.Localized(statusKey);
        WaitEstimate.Text = stage == Stage.STARTING ? MenuText.Localized("Starting") : "";
        // A public search shows this in every stage, while a lobby hides it as long as it waits
        // for players.
        LoadingThing.SetActive(!_isLobby || stage != Stage.WAITING_FOR_PLAYER);
        UpdatePlayerCount();
    }

    private IEnumerator<Wait> MatchingRoutine(bool playAgain)
    {
        var opponents = SeatsOf(monster: !IsMonster);
        // Drawn once and shared by the session and the waiting text. The time has a random part,
        // so a second call could give the player an estimate for a different wait.
        var backfillTime = SearchTime.GetAiBackfillTime(opponents);
        Routine? waiting = null;
        // Has to come before the loop: if IsMatching is still false at the first test, the loop is
        // skipped and Finish judges the session at once.
        StartRoutine(Sessions.StartGame(Mode, IsMonster, backfillTime));
        while (Sessions.IsMatching())
        {
            yield return Wait.RealSeconds(PublicPollSeconds);
            if (HasBegunWaiting)
            {
                // SetStage hides the status line and empties the estimate, and the waiting routine
                // then fills both. In the other order the line could stay hidden, because the
                // routine switches it on only once.
                SetStage(Stage.WAITING_FOR_PLAYER);
                waiting = StartRoutine(SearchTime.WaitingRoutine(backfillTime, opponents, NoOponnentText, WaitEstimate));
            }
            else if (IsJoiningAgain)
            {
                // Else the waiting text would write over the status line, and a second one would run beside it.
                waiting?.Stop();
                SetStage(Stage.STARTING_ROOM, "Initiating...");
            }
        }

        // The waiting routine never ends by itself, and would write its estimate over the
        // "Starting" text that Finish puts on the same label.
        waiting?.Stop();
        yield return Wait.For(Finish("Matching", playAgain));
    }

    /// <summary>
    /// Serves host and guest alike, as the caller has already chosen the session routine. There is
    /// no backfill time here, and so no estimate while waiting.
    /// </summary>
    private IEnumerator<Wait> FriendlyRoutine(IEnumerator<Wait> session)
    {
        StartRoutine(session);
        while (Sessions.IsMatching())
        {
            yield return Wait.RealSeconds(FriendlyPollSeconds);
            if (HasBegunWaiting)
            {
                SetStage(Stage.WAITING_FOR_PLAYER);
            }
            else if (IsJoiningAgain)
            {
                SetStage(Stage.STARTING_ROOM, "Initiating...");
            }
        }

        Log.Info(_isInvited ? "Joining friendly finish." : "Matching friendly finish.");
        yield return Wait.For(Finish("Matching friendly", playAgain: false));
    }

    /// <summary>
    /// Both searches end here. A completed session without a current GameController counts as a
    /// failure too, and takes the same way back.
    /// </summary>
    private IEnumerator<Wait> Finish(string search, bool playAgain)
    {
        if (IsSessionComplete)
        {
            Log.Info($"{search} success");
            yield return Wait.For(StartingEffect());
        }

        // The session can also be lost during the effect, when there is no back button any more.
        if (IsSessionComplete && GameController.Current is { } match)
        {
            match.StartGame(playAgain);
            yield break;
        }

        Log.Info($"{search} failed");
        // Fetched before GoBack, whose callback may leave the scene. Where there is no menu this
        // is null, and the player goes back without a message.
        var menu = MenuSceneController.GetMenuInstance();
        GoBack();

        // A server or relay that cannot be reached stays so, and only the dialog offers to try again.
        if (menu is not null && Sessions.GetNetworkingClient().HasMissedRelay())
        {
            menu.NetworkError.ShowCannotConnect();
        }
        else
        {
            menu?.ShowMessage(MenuText.Localized("ConnectionLost"), MessageSeconds);
        }
    }

    /// <summary>
    /// Takes 2 + 0.5 = 2.5 seconds, with the vibration after the first 2. The back button stays
    /// hidden until Enter shows it for another search.
    /// </summary>
    private IEnumerator<Wait> StartingEffect()
    {
        SetStage(Stage.STARTING);
        BackButton.SetActive(false);
        yield return Wait.RealSeconds(LineUpSeconds);
        VibrationsManager.Instance.VibrateGameStarted();
        yield return Wait.RealSeconds(SendOffSeconds);
    }
}
