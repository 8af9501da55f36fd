namespace Grovemark.Game.Tests.Match.Sessions;

/// <summary>
/// What a lobby does, for the players of a <see cref="GameGroup"/>. All but <see cref="Meet"/> run inside a peer's game.
/// </summary>
internal static class Lobbies
{
    public static MultiplayerGameManager Service => MultiplayerGameManager.Instance;

    public static GameController Running => GameController.GetInstance();

    public static bool IsPlaying => GameController.Current?.GetStage() == GameController.GameStage.PLAYING;

    /// <summary>
    /// The players search one after another, the first becoming the host, and are stepped until all have landed.
    /// </summary>
    public static Peer[] Meet(GameGroup group, int mode, params int[] characters)
    {
        var peers = Array.ConvertAll(characters, _ => group.AddPlayer());
        foreach (var (peer, character) in peers.Zip(characters))
        {
            peer.Run(() => Search(mode, character, backfillSeconds: 15));
            group.StepSeconds(3);
        }

        group.StepUntilAll(() => IsPlaying && Hands.Own is not null);
        group.StepSeconds(1);
        return peers;
    }

    /// <param name="start">Whether the lobby starts the match as soon as it is full, as the real one does.</param>
    public static void Search(int mode, int character, float backfillSeconds, bool start = true) =>
        Enter(character, () => Service.StartGame(Mode(mode), character >= Gnash, backfillSeconds), start);

    public static void Host(int mode, int character) =>
        Enter(character, () => Service.StartFriendlyGame(Mode(mode), character >= Gnash));

    public static void Accept(string room, int mode, int character) =>
        Enter(character, () => Service.JoinFriendlyGame(new GameInvitation { RoomId = room, ModeId = mode }));

    /// <summary>The map and who sits where.</summary>
    public static string Seating() => $"{Running.MapId}: " + string.Join(
        ", ", Running.GetHunterPlayers().Concat<PlayerWrapperController>(Running.GetMonsterPlayers())
            .Select(slot => slot.GetKorvalenPlayer().UserName));

    private static KorvalenGameMode Mode(int id) => KorvalenGameModes.GetInstance().All.Single(mode => mode.GetId() == id);

    private static void Enter(int character, Func<IEnumerator<Wait>> matching, bool start = true)
    {
        ProgressManager.Instance.SetCurrentCharacter(Playable(character));
        MainThread.Run(() => Service.StartRoutine(Steps()));

        IEnumerator<Wait> Steps()
        {
            yield return Wait.For(matching());
            if (start && Service.GetState() == MultiplayerGameManager.MatchmakingState.CONNECTED)
            {
                Running.StartGame(playAgain: false);
            }
        }
    }
}
