/*
 * Finds or creates a public session and keeps it in step with the match until every seat is taken.
 * JoinOrStartMultiplayerGame connects, searching a second time if the first search left the player
 * alone, and then has OpenLobby publish the free seats and FillSeats wait for players or add bots.
 * Meanwhile RosterChanged corrects the published seats as players come and go. The routine ends
 * with the matching status at Success or Disconnected, which the session manager watches.
 */
namespace Grovemark.Game.Match.Sessions;

// Public matchmaking. A session is found by its properties: the mode, the version, the rating bracket and which sides
// have a free seat. All waits are in real time.
public sealed partial class NetworkingClient
{
    public const string GameModeSessionProperty = SessionProperties.Mode;
    public const string GameVersionSessionProperty = "vr";
    public const string GameRatingSessionProperty = "ra";
    public const string EmptyHunterSlotSessionProperty = "h";
    public const string EmptyMonsterSlotSessionProperty = "m";

    /// <summary>With a backfill time up to this, the session is private and only bots will come.</summary>
    private const float NoBackfillWait = 0.1f;

    private const float CheckInterval = 0.3f;

    /// <summary>The time for somebody who found the session just before its seats were closed to arrive.</summary>
    private const float LastCallSeconds = 2;

    public IEnumerator<Wait> JoinOrStartMultiplayerGame(
        KorvalenGameMode gameMode, bool monster, float aiBackfillTime, bool secondTry)
    {
        LogStep(1);
        _matchingStatus = MatchingStatus.Joining;
        yield return Wait.For(Prepare());

        LogStep(2);
        // Counted from after the old runner is down, so that shutdown costs no waiting time. A
        // second search sets a fresh deadline from the full time.
        var backfillAt = Time.Real + aiBackfillTime;
        var isPublic = aiBackfillTime > NoBackfillWait;
        // With one monster and four hunters this is true for a monster player, who faces four
        // seats, and false for a hunter, who faces one.
        var otherSideHasSeveralSeats = (monster ? gameMode.GetHunterCount() : gameMode.GetMonsterCount()) > 1;
        SetConnectionStatus(ConnectionStatus.Connecting, "Join or start multiplayer match");
        // The first search asks for a session where only the player's own side has room, which is
        // the one nearest to full. The second also accepts room on the other side, if that side
        // has several seats.
        var start = Connect(SearchArguments(gameMode, monster, isPublic, otherSideFree: secondTry && otherSideHasSeveralSeats));
        LogStep(3);
        yield return Wait.For(start);

        LogStep(4);
        if (!start.Result.Ok)
        {
            _matchingStatus = MatchingStatus.Disconnected;
            yield break;
        }

        // A new session starts closed, so one that is open and empty is one that everybody else has left.
        if (IsAlone && ((isPublic && otherSideHasSeveralSeats && !secondTry) || GetRunner().SessionInfo.IsOpen))
        {
            LogStep(5);
            // Closed so that no search leads another player into the session being left. The call
            // below then shuts this runner down and connects with a new one.
            GetRunner().SessionInfo.IsOpen = false;
            yield return Wait.Frame;
            yield return Wait.Frame;
            yield return Wait.For(JoinOrStartMultiplayerGame(gameMode, monster, aiBackfillTime, secondTry: true));
            // The inner call has done all the remaining steps; going on would run the lobby twice.
            yield break;
        }

        LogStep(6);
        // Set before the lobby work, as the manager reports JOINING until this changes.
        _matchingStatus = MatchingStatus.Waiting;
        SpawnGameController(gameMode, friendly: false);
        yield return Wait.For(OpenLobby(isPublic));
        yield return Wait.For(FillSeats(backfillAt));
    }

    /// <summary>Matchmaking no longer finds the session, but it stays open for a player who rejoins by its name.</summary>
    public void CloseSessionSlots()
    {
        if (_runner is not null)
        {
            // Must run while the runner exists; the seats are withdrawn before the session is
            // opened, so it is never open with seats still on offer.
            SetSessionEmptySlots(monster: false, hunter: false);
            _runner.SessionInfo.IsOpen = true;
        }
    }

    protected override void OnEnable()
    {
        GameController.AddPlayerJoinedAction(RosterChanged);
        GameController.PlayerLeftAction += RosterChanged;
    }

    protected override void OnDisable()
    {
        GameController.RemovePlayerJoinedAction(RosterChanged);
        GameController.PlayerLeftAction -= RosterChanged;
    }

    private static void LogStep(int step) => Log.Info($"JoinOrStartMultiplayerGame {step}");

    /// <summary>
    /// The values are text, and HasSessionEmptySlot reads them back the same way.
    /// </summary>
    private static SessionProperties SlotProperties(bool monster, bool hunter) => new()
    {
        [EmptyHunterSlotSessionProperty] = hunter ? "true" : "false",
        [EmptyMonsterSlotSessionProperty] = monster ? "true" : "false",
    };

    private static StartGameArgs SearchArguments(KorvalenGameMode gameMode, bool monster, bool isPublic, bool otherSideFree)
    {
        // For a monster player the first search gives monster "true" and hunter "false", the
        // second "true" for both if there are several hunter seats.
        var properties = SlotProperties(monster || otherSideFree, !monster || otherSideFree);
        properties[GameModeSessionProperty] = gameMode.GetId();
        properties[GameVersionSessionProperty] = Application.Version;
        properties[GameRatingSessionProperty] = SkullsManager.Instance.GetMMBracket();
        // A public start has no name, so the properties decide the match. A private one gets a new
        // id as its name and stays closed, since OpenLobby opens only public sessions.
        return new StartGameArgs
        {
            Mode = SessionMode.Shared,
            SessionName = isPublic ? null : PlatformServices.Current.NewId().ToString(),
            Properties = properties,
            PlayerCount = gameMode.GetMonsterCount() + gameMode.GetHunterCount(),
            IsOpen = false,
            EmptyRoomTtlMilliseconds = EmptyRoomTtl,
        };
    }

    private Task<StartGameResult> Connect(StartGameArgs arguments)
    {
        Log.Info($"Connecting with properties - {arguments.Properties}");
        return GetRunner().StartGame(arguments);
    }

    private IEnumerator<Wait> OpenLobby(bool isPublic)
    {
        // A peer that is not the host does not spawn the controller and waits for it here; a lost
        // connection ends the wait as well.
        yield return Wait.Until(() => GameController.Current is not null || !CheckConnected());
        LogStep(7);
        yield return Wait.RealSeconds(CheckInterval);
        // Replaces the search properties with the real free seats before the session opens, so
        // that players are not drawn to a side that is full.
        CalculateSessionEmptySlots();
        yield return Wait.RealSeconds(CheckInterval);
        // Can open the session but never close it: a session that was joined open stays open.
        GetRunner().SessionInfo.IsOpen |= isPublic;
    }

    private IEnumerator<Wait> FillSeats(float backfillAt)
    {
        while (CheckConnected() && GameController.Current is { } match)
        {
            // Called on each pass for its effect too, as it may send a surplus player away.
            var rolesAreCorrect = CheckIncorrectRoles(match);
            if (rolesAreCorrect && !match.HasFreeHunterSeat() && !match.HasFreeMonsterSeat())
            {
                CloseSessionSlots();
                _matchingStatus = MatchingStatus.Success;
                yield break;
            }

            if (IsHost() && Time.Real > backfillAt)
            {
                // Bots take seats only after the seats are withdrawn and late arrivals have had
                // their time. Connection and roles are checked again because both can change
                // during the wait. If the check fails, a later pass tries again, as the deadline
                // stays behind.
                SetSessionEmptySlots(monster: false, hunter: false);
                yield return Wait.RealSeconds(LastCallSeconds);
                if (CheckConnected() && CheckIncorrectRoles(match))
                {
                    match.SpawnAIPlayers(fakePlayer: true);
                }
            }

            yield return Wait.RealSeconds(CheckInterval);
        }

        // Reached when the connection or the match controller is gone. Full seats return earlier.
        CancelMatching();
    }

    /// <summary>
    /// False while a side has more takers than seats. The controller's holder sends those whom it refused away.
    /// </summary>
    private bool CheckIncorrectRoles(GameController match)
    {
        // Takes the last refused player; a null or empty list means that the roles are correct.
        if (match.GetRefusedPlayers() is not [.., var surplus])
        {
            return true;
        }

        Log.Info(surplus is HunterPlayerWrapperController ? "Incorrect roles" : "Incorrect roles 2");
        // Other peers only report the surplus and wait for the holder to act, one player per pass.
        if (match.HasStateAuthority)
        {
            match.TurnAway(surplus);
        }

        return false;
    }

    private void RosterChanged(PlayerWrapperController slot)
    {
        // After Success the seats have been withdrawn, and a player who leaves must not put them
        // on offer again.
        if (_runner is { IsSinglePlayer: false } && _matchingStatus != MatchingStatus.Success)
        {
            CalculateSessionEmptySlots();
        }
    }

    private void CalculateSessionEmptySlots()
    {
        if (GameController.Current is { } match
            && match.GetStage() is not (GameController.GameStage.PLAYING or GameController.GameStage.ENDED))
        {
            SetSessionEmptySlots(match.HasFreeMonsterSeat(), match.HasFreeHunterSeat());
        }
    }

    private void SetSessionEmptySlots(bool monster, bool hunter)
    {
        // Only the master client writes, and only when a value differs, which spares the session
        // needless updates.
        if (GetRunner().IsMasterClient
            && (HasSessionEmptySlot(monster: true) != monster || HasSessionEmptySlot(monster: false) != hunter))
        {
            Log.Info($"Setting session slots m:{monster} h:{hunter}");
            GetRunner().SessionInfo.UpdateProperties(SlotProperties(monster, hunter));
        }
    }

    /// <summary>
    /// With the constant on the left, a null text compares as false, so it counts as no free seat.
    /// </summary>
    private bool HasSessionEmptySlot(bool monster) => "true".Equals(
        GetRunner().SessionInfo.Properties.GetValueOrDefault(
            monster ? EmptyMonsterSlotSessionProperty : EmptyHunterSlotSessionProperty).Text,
        StringComparison.OrdinalIgnoreCase);
}
