using Grovemark.Server.Accounts;

namespace Grovemark.Game.Tests.Characters.Bodies;

/// <summary>A hunter player and a monster player in one match. The properties are for use inside a peer's game.</summary>
internal static class TwoPlayerMatch
{
    /// <summary>Metres north of the hunter that the tests stand the monster at, at most.</summary>
    public const int FaceOffReach = 8;

    /// <summary>Metres of open floor round every point between the two, for the bodies and what they cast there.</summary>
    private const int FaceOffRoom = 3;

    public static GameController Match => GameController.GetInstance();

    public static HunterPlayerCharacterController Hunter =>
        Match.GetHunterPlayers().First(IsPerson).GetHunterPlayerCharacter()!;

    public static MonsterPlayerWrapperController MonsterSlot => Match.GetMonsterPlayers().First(IsPerson);

    public static MonsterPlayerCharacterController Monster => MonsterSlot.GetMonsterPlayerCharacter()!;

    public static Dictionary<string, string> LongBackfill => new() { ["aiBackfBase"] = "60" };

    public static bool IsPerson(PlayerWrapperController slot) => slot.GetControllingPlayer().IsRealPlayer;

    /// <summary>
    /// The monster player hosts. The bots and the workers are stilled, and both people stand apart in the dark, the hunter
    /// where there is open floor up to <see cref="FaceOffReach"/> north of her.
    /// </summary>
    public static (Peer Hunter, Peer Monster) Start(
        GameGroup group, int mode, int hunterId = Vesper, int monsterId = Gnash)
    {
        var (hunter, monster) = (group.AddPlayer(Collector("hunter")), group.AddPlayer(Collector("monster")));
        monster.Run(() => Search(mode, monsterId));
        group.StepSeconds(6);
        hunter.Run(() => Search(mode, hunterId));
        group.StepUntilAll(
            () => GameController.Current is { } match && match.GetHunterPlayers().Count * match.GetMonsterPlayers().Count > 0);
        monster.Run(() => Match.SpawnAIPlayers(fakePlayer: true));
        group.StepSeconds(1);
        monster.Run(() => Match.StartGame(playAgain: false));
        group.StepUntilAll(() => Match.GetHunterPlayers().TrueForAll(slot => slot.IsCharacterSpawned()));

        hunter.Run(() => Hunter.GetHunterMovement().TeleportPosition(OpenGround.Find(Vector3.Forward * FaceOffReach, FaceOffRoom)));
        for (var second = 0; second < 8; second++)
        {
            group.RunAll(StillEverybodyElse);
            group.StepSeconds(1);
        }

        return (hunter, monster);
    }

    private static AccountSeed Collector(string name) => GameDriver.ReturningPlayer with { Name = name, AllCharacters = true };

    private static void Search(int modeId, int characterId)
    {
        var sessions = MultiplayerGameManager.Instance;
        var character = Playable(characterId);
        ProgressManager.Instance.SetCurrentCharacter(character);
        var mode = KorvalenGameModes.GetInstance().GetGameModeById(modeId)!;
        MainThread.Run(() => sessions.StartRoutine(sessions.StartGame(mode, character is MonsterCharacter, aiBackfillTime: 60)));
    }

    private static void StillEverybodyElse()
    {
        foreach (var character in Clearing.All.ToList())
        {
            character.GetComponentInChildren<AIPlayerController>()?.DisableAI();
            if (character is WorkerCharacterController)
            {
                character.Runner.Despawn(character.Object);
            }
        }
    }
}
