using Grovemark.Playtest.Driving;

namespace Grovemark.Game.Tests.Characters.Bodies;

/// <summary>Death, meals and evolution between a hunter player and a monster player, each in a game of their own.</summary>
public sealed class SharedBodyTests
{
    private static GameController Match => GameController.GetInstance();

    private static HunterPlayerCharacterController Hunter =>
        Match.GetHunterPlayers().First(IsPerson).GetHunterPlayerCharacter()!;

    private static MonsterPlayerWrapperController MonsterSlot => Match.GetMonsterPlayers().First(IsPerson);

    private static MonsterPlayerCharacterController Monster => MonsterSlot.GetMonsterPlayerCharacter()!;

    private static MonsterPlayerWrapperController BotSlot => Match.GetMonsterPlayers().First(slot => !IsPerson(slot));

    private static MonsterPlayerCharacterController Bot => BotSlot.GetMonsterPlayerCharacter()!;

    private static bool RemainsAreShown => Hunter.GetComponentInChildren<EatableCorpseHidingController>()!.EatenCorpse.ActiveSelf;

    [IsolatedFact]
    public void A_kill_a_meal_and_an_evolution_look_the_same_to_both_players()
    {
        using var group = new GameGroup(LinkConditions.Poor, LongBackfill);
        var (hunter, monster) = StartMatch(group, MatchPlan.Duel);

        monster.Run(() => Hunter.Health.Hit(100_000, MonsterSlot));
        group.StepSeconds(1);
        Assert.Equal([false, false], group.RunAll(() => Hunter.IsDead()));
        monster.Run(() => Hunter.KillCharacter());
        group.StepUntilAll(() => Hunter.IsDead());

        monster.Run(() => Monster.GetMonsterMovement().TeleportPosition(Hunter.GetPosition()));
        group.StepUntil(() => monster.Run(() => Monster.GetCollectionController().IsCollecting()));
        group.StepSeconds(0.5f);
        monster.Run(() => Monster.Attacked());
        group.StepSeconds(2.5f);
        Assert.Equal(0, monster.Run(() => MonsterSlot.ProgressPoints));
        group.StepUntilAll(() => MonsterSlot.ProgressPoints == 1 && !Hunter.IsEatable());
        Assert.Equal([false, true], group.RunAll(() => RemainsAreShown));

        var before = monster.Run(() => Monster.Health.MaximumHealth);
        monster.Run(() => Enumerable.Range(1, Match.GetPointsNeededForEvolve() - 1).ToList().ForEach(_ => Monster.AddFoodEatenFinal()));
        group.StepUntilAll(() => Monster.EvolvedTick > 0);
        var ticks = group.RunAll(() => Monster.EvolvedTick);
        group.StepSeconds(2);
        Assert.Equal(ticks, group.RunAll(() => Monster.EvolvedTick));
        Assert.Equal([before * 1.75f, before * 1.75f], group.RunAll(() => Monster.Health.MaximumHealth));

        hunter.Run(() => Monster.KillCharacter());
        group.StepUntilAll(() => Monster.IsDead());
        group.StepUntilAll(() => MonsterSlot.IsCharacterSpawned() && !MonsterSlot.IsEvolved() && MonsterSlot.ProgressPoints == 0);
    }

    [IsolatedFact]
    public void A_bot_that_is_held_apart_from_its_slot_still_eats_and_scores()
    {
        using var group = new GameGroup(remoteValues: LongBackfill);
        var (hunter, monster) = StartMatch(group, MatchPlan.Carnage);
        Assert.Equal([true, false], group.RunAll(() => Bot.HasStateAuthority));
        Assert.Equal([false, true], group.RunAll(() => BotSlot.HasStateAuthority));

        hunter.Run(() => Bot.GetMonsterMovement().GoToAiDestination(Hunter.GetPosition()));
        group.StepSeconds(0.3f);
        Assert.True(monster.Run(() => Bot.GetCollectionController().IsDistracted()), "A walking bot must not start a meal.");

        monster.Run(() => BotSlot.AddProgressPoints());
        Assert.Equal(0, monster.Run(() => BotSlot.ProgressPoints));

        hunter.Run(() =>
        {
            Hunter.KillCharacter();
            Bot.GetMonsterMovement().TeleportPosition(Hunter.GetPosition());
        });
        group.StepUntilAll(() => BotSlot.ProgressPoints == 1, limitSeconds: 6);

        group.StepSeconds(1);
        hunter.Run(() => Hunter.Reveal(1));
        group.StepUntilAll(() => RemainsAreShown, limitSeconds: 1);
    }

    private static Dictionary<string, string> LongBackfill => new() { ["aiBackfBase"] = "60" };

    private static bool IsPerson(PlayerWrapperController slot) => slot.GetControllingPlayer().IsRealPlayer;

    /// <summary>The monster player hosts. The bots and the workers are stilled, and both people stand apart in the dark.</summary>
    private static (Peer Hunter, Peer Monster) StartMatch(GameGroup group, int mode)
    {
        var (hunter, monster) = (group.AddPlayer(), group.AddPlayer());
        monster.Run(() => Search(mode, Clearing.Gnash));
        group.StepSeconds(6);
        hunter.Run(() => Search(mode, Clearing.Vesper));
        group.StepUntilAll(() => GameController.Current is { } match && match.GetHunterPlayers().Count * match.GetMonsterPlayers().Count > 0);
        monster.Run(() => Match.SpawnAIPlayers(fakePlayer: true));
        group.StepSeconds(1);
        monster.Run(() => Match.StartGame(playAgain: false));
        group.StepUntilAll(() => Match.GetHunterPlayers().TrueForAll(slot => slot.IsCharacterSpawned()));

        hunter.Run(() => Hunter.GetHunterMovement().TeleportPosition(Clearing.FindOpenGround()));
        for (var second = 0; second < 8; second++)
        {
            group.RunAll(StillEverybodyElse);
            group.StepSeconds(1);
        }

        return (hunter, monster);
    }

    private static void Search(int modeId, int characterId)
    {
        var sessions = MultiplayerGameManager.Instance;
        var character = (PlayerCharacter)CharacterTable.GetInstance().GetCharacterById((ushort)characterId);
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
