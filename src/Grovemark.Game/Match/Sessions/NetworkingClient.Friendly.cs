namespace Grovemark.Game.Match.Sessions;

// Lobbies by invitation. They are found by name alone, and wait until their host starts the match.
public sealed partial class NetworkingClient
{
    private const float ControllerWaitSeconds = 5;

    public IEnumerator<Wait> StartFriendlyGame(KorvalenGameMode gameMode)
    {
        yield return Wait.For(
            EnterFriendlySession(gameMode, PlatformServices.Current.NewId().ToString(), "Start friendly multiplayer match"));
        if (_matchingStatus == MatchingStatus.Waiting)
        {
            SpawnGameController(gameMode, friendly: true);
            CalculateSessionEmptySlots();
        }
    }

    public IEnumerator<Wait> JoinFriendlyGame(GameInvitation invitation)
    {
        // Another player wrote the invitation, so its mode may be anything.
        if (KorvalenGameModes.GetInstance().GetGameModeById(invitation.ModeId) is not { } gameMode)
        {
            _matchingStatus = MatchingStatus.Disconnected;
            yield break;
        }

        yield return Wait.For(EnterFriendlySession(gameMode, invitation.RoomId, "Join friendly multiplayer match"));

        // A guest who is the host has come to a session that the friend has left, or has made a new one of that name.
        var controllerDue = Time.Real + ControllerWaitSeconds;
        while (_matchingStatus == MatchingStatus.Waiting)
        {
            if (IsAlone || IsHost() || (GameController.Current is null && Time.Real > controllerDue))
            {
                GiveUp();
            }

            yield return Wait.RealSeconds(CheckInterval);
        }
    }

    /// <summary>The host has started the match.</summary>
    public void StartFriendlyGameFinal()
    {
        SetSessionEmptySlots(monster: false, hunter: false);
        _matchingStatus = MatchingStatus.Success;
    }

    private IEnumerator<Wait> EnterFriendlySession(KorvalenGameMode gameMode, string name, string purpose)
    {
        _matchingStatus = MatchingStatus.Joining;
        yield return Wait.For(Prepare());

        SetConnectionStatus(ConnectionStatus.Connecting, purpose);
        var start = Connect(new StartGameArgs
        {
            Mode = SessionMode.Shared,
            SessionName = name,
            Properties = new()
            {
                [GameModeSessionProperty] = $"{gameMode.GetId()}f",
                [GameVersionSessionProperty] = Application.Version,
            },
            PlayerCount = gameMode.GetMonsterCount() + gameMode.GetHunterCount(),
        });
        yield return Wait.For(start);

        _matchingStatus = start.Result.Ok ? MatchingStatus.Waiting : MatchingStatus.Disconnected;
    }
}
