/*
 * Plays a fixed script on a duel between one hunter and one monster, with a picture after each
 * step. The order matters: the hunter has to die before the monster can eat it, and the monster
 * has to eat before it evolves. Every wait steps the game, so the delays are seconds of the match.
 */
using System.CommandLine;

namespace Grovemark.Playtest.Scenarios;

/// <summary>Stages the moments of a hunter's and a monster's life in a duel, and photographs each from the player's side.</summary>
public sealed class BodiesScenario : Scenario
{
    private readonly Option<int> _character = new("--character") { DefaultValueFactory = _ => 1 };

    public BodiesScenario()
        : base("bodies", "Shows characters hidden, lit, hurt, dying, being eaten and evolving.")
    {
        Command.Add(_character);
        Command.Add(Shots);
    }

    protected override Outcome Run(ParseResult options)
    {
        var plan = new MatchPlan(MatchPlan.Duel, options.GetValue(_character));
        using var game = GameDriver.StartInMatch(plan, new() { Shots = options.GetValue(Shots) });
        var match = GameController.GetInstance();
        // Both waits finish before the first picture, so the script starts with both characters
        // present and their bots stilled.
        var (hunter, monster) = (Cast<HunterPlayerCharacterController>(game), Cast<MonsterPlayerCharacterController>(game));
        Photograph("arriving", after: 0.4f);

        hunter.GetHunterMovement().TeleportPosition(OpenGround.Find());
        hunter.GetHunterMovement().SetRotateToTarget(hunter.GetPosition() + Vector3.Right);
        // The hunter faces right, so a negative distance puts the monster behind its back for this
        // picture, and the positive one below puts it in front.
        PlaceMonster(-4.5f);
        Photograph("hidden", after: 6);
        PlaceMonster(4);
        Photograph("lit", after: 1);

        monster.Health.HitByCharacter(monster.Health.MaximumHealth * 0.4f, hunter);
        hunter.Health.HitByCharacter(hunter.Health.MaximumHealth * 0.3f, monster);
        Photograph("hurt", after: 0.1f);
        hunter.KillCharacter();
        Photograph("dying", after: 0.3f);

        // Counts from 1 and so stops one meal short: with 3 points needed it adds 2. The last is
        // left to the hunter's body, so that the evolution follows from the meal in the pictures.
        for (var meals = 1; meals < match.GetPointsNeededForEvolve(); meals++)
        {
            monster.AddFoodEatenFinal();
        }

        PlaceMonster(1.5f);
        Photograph("eating", after: 1.8f);
        // Waits for the state itself, as the meal's end is not tied to a fixed time. The next
        // picture is then timed from the evolution.
        game.StepUntil(monster.IsEvolved);
        Photograph("evolving", after: 0.4f);
        PlaceMonster(3);
        Photograph("evolved", after: 2.5f);
        monster.KillCharacter();
        Photograph("slain", after: 0.4f);
        return new Outcome(true, new { shots = game.ShotCount });

        void PlaceMonster(float metresEast)
        {
            // Measured from where the hunter is at the time of the call, which after its death is
            // still the reference for the later pictures.
            monster.GetMonsterMovement().TeleportPosition(hunter.GetPosition() + Vector3.Right * metresEast);
            monster.GetMonsterMovement().SetRotateToTarget(hunter.GetPosition());
        }

        void Photograph(string moment, float after)
        {
            game.StepSeconds(after);
            // The number is one more than the shots taken so far, so the names start at 1-arriving
            // and follow the script.
            game.Shot($"{game.ShotCount + 1}-{moment}");
        }
    }

    /// <summary>Waits for the character of a side, and stills its bot.</summary>
    private static T Cast<T>(GameDriver game)
        where T : PlayerCharacterController
    {
        // The query is lazy: each step of the wait runs it over the collection again, and so does
        // each First below.
        var found = CharactersController.GetInstance().GetAllCharacters().OfType<T>();
        game.StepUntil(found.Any);
        // A character with no such controller beneath it is left as it is.
        found.First().GetComponentInChildren<AIPlayerController>()?.DisableAI();
        return found.First();
    }
}
