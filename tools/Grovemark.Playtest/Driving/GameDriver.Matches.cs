using Grovemark.Server.Accounts;

namespace Grovemark.Playtest.Driving;

// Getting into a match by the calls that the lobby makes, but without its screens.
public sealed partial class GameDriver
{
    /// <summary>
    /// The seconds of play before a side can fall in a real match: ships land, and the sides must find each other. The
    /// server pays no match that ended sooner, by what its relay saw.
    /// </summary>
    public const float LeastPlaySeconds = 10;

    /// <summary>An account that owns every character and has every mode open.</summary>
    public static AccountSeed Veteran { get; } = new()
    {
        AccountId = "00000000000000A1",
        Name = "veteran",
        Skulls = 300,
        SkullRoadCollected = 20,
        AllCharacters = true,
    };

    /// <summary>
    /// Starts the game, by default with the <see cref="Veteran"/>'s account, and steps into a match until the local character
    /// stands in it.
    /// </summary>
    public static GameDriver StartInMatch(MatchPlan plan, DriverOptions? options = null)
    {
        options ??= new();
        var game = StartLoggedIn(options with { Account = options.Account ?? Veteran });
        game.EnterMatch(plan);
        game.StepUntil(() => Hands.Own is not null);
        return game;
    }

    /// <summary>Steps from wherever the game is into a new match, until play starts. The hunters have not landed yet.</summary>
    public GameController EnterMatch(MatchPlan plan)
    {
        var mode = ModeWithId(plan.Mode);
        var table = CharacterTable.GetInstance();
        var character = table.Playable.FirstOrDefault(record => record.CharacterId == plan.Character)
            ?? throw new UnplayableOptionException(table.All.Any(record => record.CharacterId == plan.Character)
                ? $"{plan.Character} is no character that can be played: {PlayableIds(table)}."
                : $"No character has the id {plan.Character}: {PlayableIds(table)}.");
        ProgressManager.Instance.SetCurrentCharacter(character);

        var match = plan.Mode == MatchPlan.Training ? OpenTraining(mode) : FillLobby(mode, plan);
        MainThread.Run(() => match.StartGame(playAgain: false));
        StepUntil(() => match.GetStage() == GameController.GameStage.PLAYING);
        return match;
    }

    /// <summary>Lets a <see cref="Pilot"/> play the running match until its result panel opens.</summary>
    public void PlayToEnd(int seed, float limitSeconds = 420, Action? eachFrame = null)
    {
        var (match, pilot) = (GameController.GetInstance(), new Pilot(seed));
        StepUntil(IsOver, limitSeconds, "the end of the match");

        bool IsOver()
        {
            pilot.Think();
            eachFrame?.Invoke();
            return match.GetStage() == GameController.GameStage.ENDED;
        }
    }

    /// <summary>
    /// Waits for a match against bots to start, lets it run as long as a side takes to reach the other, and strikes one side
    /// down as often as it takes to end it.
    /// </summary>
    public void DecideMatch(bool victory)
    {
        StepUntil(() => GameController.Current?.GetStage() == GameController.GameStage.PLAYING && Hands.Own is not null, 60);
        StepSeconds(LeastPlaySeconds);
        var match = GameController.GetInstance();
        var monstersLose = victory != match.IsLocalPlayerMonster();
        PlayerWrapperController[] losers = monstersLose ? [.. match.GetMonsterPlayers()] : [.. match.GetHunterPlayers()];
        StepUntil(IsOver, 120, "the end of the match");

        bool IsOver()
        {
            if (match.GetResult() == GameController.GameResult.NONE)
            {
                MainThread.Run(() => Array.ForEach(losers, slot => slot.GetPlayerCharacterController()?.KillCharacter()));
            }

            return match.GetStage() == GameController.GameStage.ENDED;
        }
    }

    /// <summary>Continues through the result panel of a ranked match, until it offers its ways on.</summary>
    public void CountRewards(string shotName = "result")
    {
        var panel = SceneLoader.Find<MatchResultPanelController>()
            ?? throw new InvalidOperationException("No result is showing.");
        StepSeconds(3);
        for (var page = 1; !panel.EvolutionPanel.ActiveInHierarchy; page++)
        {
            Shot($"{shotName}-{page}");
            Press("Proceed");
            StepUntil(() => !panel.ProceedButton.ActiveSelf);
            StepUntil(() => panel.ProceedButton.ActiveSelf);
            StepSeconds(1);
        }

        Shot($"{shotName}-rewards");
    }

    /// <exception cref="UnplayableOptionException">No mode has the id; it lists those that do.</exception>
    internal static KorvalenGameMode ModeWithId(int id)
    {
        var modes = KorvalenGameModes.GetInstance();
        return modes.GetGameModeById(id) ?? throw new UnplayableOptionException(
            $"No mode has the id {id}: {string.Join(", ", modes.All.Select(mode => $"{mode.GetId()} ({mode})"))}.");
    }

    private static string PlayableIds(CharacterTable table) =>
        $"the hunters are {string.Join(", ", table.GetHunters().Select(hunter => hunter.CharacterId))}, "
        + $"the monsters {string.Join(", ", table.GetMonsters().Select(monster => monster.CharacterId))}";

    private GameController OpenTraining(KorvalenGameMode mode)
    {
        Task start = Task.CompletedTask;
        MainThread.Run(() => start = MultiplayerGameManager.Instance.StartSolo());
        StepUntil(() => start.IsCompleted);
        MainThread.Run(() => MultiplayerGameManager.Instance.SpawnGameController(mode, friendly: true));
        StepUntil(() => GameController.Current?.GetLocalPlayer() is not null);
        return GameController.GetInstance();
    }

    private GameController FillLobby(KorvalenGameMode mode, MatchPlan plan)
    {
        if (plan.Map is { } wanted && !BackendManager.Instance.GetCurrentMaps(mode).Exists(map => map.GetMapId() == wanted))
        {
            var maps = BackendManager.Instance.GetCurrentMaps(mode).Select(map => $"{map.GetMapId()} ({map})");
            throw new UnplayableOptionException(
                $"{mode} is not played on a map with the id {wanted}, but on {string.Join(", ", maps)}.");
        }

        // The map is drawn when the lobby opens, so the only way to a given one is to search again.
        var match = OpenLobby(mode);
        while (plan.Map is { } map && match.MapId != map)
        {
            MainThread.Run(MultiplayerGameManager.Instance.CancelMatching);
            match = OpenLobby(mode);
        }

        foreach (var bot in plan.Bots)
        {
            MainThread.Run(() => match.SpawnAiPlayer(Playable(bot), match.GetAiPlayer()));
        }

        StepUntil(() => MultiplayerGameManager.Instance.GetState() == MultiplayerGameManager.MatchmakingState.CONNECTED);
        foreach (var slot in (PlayerWrapperController[])[.. match.GetHunterPlayers(), .. match.GetMonsterPlayers()])
        {
            slot.Power = (short)(plan.Power ?? slot.Power);
        }

        return match;
    }

    private GameController OpenLobby(KorvalenGameMode mode)
    {
        var (sessions, previous) = (MultiplayerGameManager.Instance, GameController.Current);
        MainThread.Run(() => sessions.StartRoutine(
            sessions.StartGame(mode, ProgressManager.Instance.GetCurrentTeamIsMonster(), aiBackfillTime: 0)));
        StepUntil(() => GameController.Current is { } match && match != previous && match.GetLocalPlayer() is not null);
        return GameController.GetInstance();
    }
}
