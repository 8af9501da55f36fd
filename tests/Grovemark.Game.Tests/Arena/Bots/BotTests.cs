/*
 * Runs bots in real two-player matches and checks how they choose difficulty, enemies, abilities
 * and stages. Duel starts a match with one side as the person's character and the other as a bot,
 * and returns once the hunter has spawned, which the Hunter property relies on. Tests then stage a
 * situation with Put and Root, step the game and look at the bot's state or its casts. Some call
 * EnableAI on the person's own character so that both sides play by themselves.
 */
using Grovemark.Playtest.Scenarios.Soak;
using static Grovemark.Game.Arena.Bots.AIPlayerController;
using static Grovemark.Playtest.Driving.QuietMatch;

namespace Grovemark.Game.Tests.Arena.Bots;

public sealed class BotTests
{
    /// <summary>
    /// Match, Hunter and Monster are looked up again on every use, so they follow the running match
    /// instead of holding on to an old object.
    /// </summary>
    private static GameController Match => GameController.GetInstance();

    private static PlayerCharacterController Hunter => Match.GetHunterPlayers()[0].GetPlayerCharacterController()!;

    private static PlayerCharacterController Monster => Match.GetMonsterPlayers()[0].GetPlayerCharacterController()!;

    [IsolatedFact]
    public void A_bot_plays_by_its_power_and_never_a_persons_character_or_a_corpse()
    {
        using var game = Duel(own: Vesper);
        var bot = Monster.Bot!;
        // Medium runs from 130 to 249, and the four values sit on either side of both borders.
        Assert.Equal(
            [AIDifficulty.EASY, AIDifficulty.MEDIUM, AIDifficulty.MEDIUM, AIDifficulty.HARD],
            new short[] { 129, 130, 249, 250 }.Select(DifficultyAt));

        // The hunter is the person's character here, so the same call that keeps the monster's bot
        // running must leave hers off.
        Hunter.Bot!.StateAuthorityChanged();
        Assert.Equal((false, true), (Hunter.Bot.IsAIENabled(), bot.IsAIENabled()));

        Monster.KillCharacter();
        game.StepUntil(Monster.IsDead);
        // The call that would normally switch the bot on must not revive it on a dead character.
        bot.StateAuthorityChanged();
        Assert.False(bot.IsAIENabled());

        AIDifficulty DifficultyAt(short power)
        {
            Monster.Slot.Power = power;
            // The bot takes up the new power on this call, so it has to come before the difficulty
            // is read.
            bot.StateAuthorityChanged();
            return bot.GetDifficulty();
        }
    }

    [IsolatedFact]
    public void A_monster_bot_leaves_the_ship_alone_and_does_not_leap_into_a_wall()
    {
        using var game = Duel(own: Vesper);
        var ship = Match.GetHunterPlayers()[0].Spaceship;
        // Proves that the ship is in the match, without which its absence from the enemies would
        // mean nothing.
        Assert.Contains(ship, CharactersController.GetInstance().GetAllCharacters());
        Assert.Contains(Hunter, Monster.Bot!.GetEnemyCharacters());
        Assert.DoesNotContain(ship, Monster.Bot.GetEnemyCharacters());

        var (open, leap) = (OpenGround.Find(), Monster.GetAbility(AbilityType.ABILITY_1));
        // The wall stands 2 m in front of the monster and the hunter 6 m behind it, so the wall
        // blocks the leap without hiding the hunter.
        var wall = SceneLoader.Add(
            new SceneObject("Wall") { Layer = GameLayers.Wall, LocalPosition = open + (Vector3.Forward * 2) }
            .With(new BoxCollider { Size = new(3, 6, 0.2f) }));
        Root(Monster);
        Put(Monster, open);
        Monster.Transform.Rotation = Quaternion.Identity;
        Put(Hunter, open - (Vector3.Forward * 6));
        game.StepSeconds(3);
        Assert.Equal(0, leap.CastedCount);

        // With nothing else changed, a leap within a second shows that the wall alone held it
        // back.
        wall.SetActive(false);
        game.StepUntil(() => leap.CastedCount == 1, limitSeconds: 1);
    }

    [IsolatedFact]
    public void A_losing_hunter_bot_flees_and_runs_on_after_a_teleport()
    {
        using var game = Duel(own: Gnash);
        var (bot, open) = ((HunterAIPlayerController)Hunter.Bot!, OpenGround.Find());
        // Far enough to be out of the fight, near enough to matter. First throws if the map has no
        // such place.
        Put(Monster, EnvironmentController.GetInstance().PointsOfInterest
            .First(place => Vector3.Distance(place, open) is > 25 and < 50));
        Hunter.Health.HitByCharacter(Hunter.Health.MaximumHealth * 0.9f, Monster);

        // Only one fight in three may end in flight, so the monster shows itself again and again.
        for (var fights = 0; fights < 20 && bot.CurrentStage != HunterAIPlayerController.Stage.FLEE; fights++)
        {
            Put(Hunter, open);
            // The reveal lasts one second of ticks and each round 1.7, so it runs out before the
            // next round starts.
            Monster.Reveal(NetworkRunner.TickRate);
            game.StepSeconds(1.7f);
        }

        Assert.Equal(HunterAIPlayerController.Stage.FLEE, bot.CurrentStage);
        // The teleport puts the hunter off its escape route. Moving more than 2 m shows that it
        // found a new one.
        Put(Hunter, open);
        game.StepUntil(() => Vector3.Distance(Hunter.GetPosition(), open) > 2, limitSeconds: 2);
    }

    [IsolatedFact]
    public void An_easy_hunter_bot_casts_only_its_first_ability_and_a_young_monster_never_its_third()
    {
        using var game = Duel(own: Gnash, power: 100);
        var open = OpenGround.Find();
        // The monster is the person's character in this match, so its bot has to be switched on by
        // hand.
        Monster.Bot!.EnableAI();
        foreach (var (fighter, place) in new[] { (Hunter, open), (Monster, open + (Vector3.Right * 3)) })
        {
            // Neither side may die during the watch, while their hitboxes stay on. Rooting keeps
            // them 3 m apart.
            fighter.SetInvulnerable(true, disableHitbox: false);
            Root(fighter);
            Put(fighter, place);
        }

        var (hunterUsed, monsterUsed) = (WatchCasts(Hunter), WatchCasts(Monster));
        game.StepSeconds(4);
        Assert.Equal([true, false, false], hunterUsed);
        // The range leaves out the first ability, about which this test claims nothing.
        Assert.Equal([true, false], monsterUsed[1..]);

        // 130 is the lowest medium power, and EnableAI makes the bot take it up. The arrays are
        // still being filled, so earlier casts stay marked.
        Hunter.Slot.Power = 130;
        Hunter.Bot!.EnableAI();
        ((MonsterPlayerCharacterController)Monster).SetEvolved();
        game.StepUntil(() => hunterUsed[1] && hunterUsed[2] && monsterUsed[2], limitSeconds: 5);
    }

    [IsolatedFact]
    public void A_monster_bot_gives_up_a_corpse_that_may_no_longer_be_eaten()
    {
        using var game = Duel(own: Vesper);
        var (bot, open) = ((MonsterAIPlayerController)Monster.Bot!, OpenGround.Find());
        // Rooted 4 m away, the bot can decide to eat but cannot walk to the corpse.
        Root(Monster);
        Put(Hunter, open);
        Put(Monster, open + (Vector3.Right * 4));
        Hunter.KillCharacter();
        game.StepUntil(() => bot.CurrentStage == MonsterAIPlayerController.Stage.EAT, limitSeconds: 2);

        ((MonsterPlayerCharacterController)Monster).SetEvolved();
        game.StepUntil(() => bot.CurrentStage != MonsterAIPlayerController.Stage.EAT, limitSeconds: 1);
    }

    [IsolatedFact]
    public void The_soak_finds_a_bot_that_cannot_get_on_and_nobody_else()
    {
        using var game = Duel(own: Gnash);
        var watch = new StuckWatch();
        Monster.Bot!.EnableAI();
        Root(Hunter);
        for (var second = 0; second < 12; second++)
        {
            watch.Check(second);
            game.StepSeconds(1);
        }

        // Single fails if the freely moving monster is reported too, or the hunter twice.
        Assert.StartsWith(Hunter.SceneObject.Name, Assert.Single(watch.Found));
    }

    /// <summary>
    /// Returns an array that goes on changing: a cast sets the slot of its ability, with ABILITY_1
    /// at index 0. Callers can therefore read it again after more steps.
    /// </summary>
    private static bool[] WatchCasts(PlayerCharacterController caster)
    {
        var used = new bool[3];
        foreach (var ability in caster.GetAbilityControllers())
        {
            ability.CastAction += () => used[ability.Type - AbilityType.ABILITY_1] = true;
        }

        return used;
    }

    /// <summary>
    /// A speed factor of 0 for 1000 seconds outlasts the few seconds these tests run, so the
    /// character stays where Put leaves it.
    /// </summary>
    private static void Root(PlayerCharacterController character) =>
        character.GetMovement()!.AddSpeedModifier(0, seconds: 1000, priority: 9);

    /// <summary>Vesper against Gnash, from the moment at which she has landed.</summary>
    private static GameDriver Duel(int own, int? power = null)
    {
        var game = GameDriver.StartInMatch(
            new MatchPlan(MatchPlan.Duel, own)
            {
                Map = MapIds.StationNine,
                Bots = [own == Vesper ? Gnash : Vesper],
                Power = power,
            });
        game.StepUntil(Match.GetHunterPlayers()[0].IsCharacterSpawned);
        return game;
    }
}
