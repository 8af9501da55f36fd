/*
 * Runs the same short story twice, with Vesper and Gnash swapping the roles of player and bot.
 * Cast waits for each character and switches off its AI, so that Stage alone moves, wounds and
 * kills them. The scenes in Stage build on each other: the monster's meal needs the dead hunter,
 * and the evolved pictures need that meal.
 */
using static Grovemark.Playtest.Driving.QuietMatch;

namespace Grovemark.Playtest.Scenarios.Gallery.Matches;

/// <summary>Stages hiding, wounds, death, a meal and an evolution in a duel, once for each side's eyes.</summary>
public sealed class LifeTour() : MatchTour("life")
{
    protected override void Walk()
    {
        foreach (var (character, opponent) in ((int, int)[])[(Vesper, Gnash), (Gnash, Vesper)])
        {
            Reel = $"life-{SideOf(character)}";
            Enter(new MatchPlan(MatchPlan.Duel, character) { Map = MapIds.LanternGrove, Bots = [opponent] });
            Film("arriving", 0.4f);
            Stage(Cast<HunterPlayerCharacterController>(), Cast<MonsterPlayerCharacterController>());
            Leave();
        }
    }

    private void Stage(HunterPlayerCharacterController hunter, MonsterPlayerCharacterController monster)
    {
        Put(hunter, OpenGround.Find());
        hunter.GetHunterMovement().SetRotateToTarget(hunter.GetPosition() + Vector3.Right);
        // The hunter faces east, so a negative distance puts the monster behind its back for the
        // hidden picture, and the later positive one puts it in front to be lit.
        PlaceMonster(-5.5f);
        Film("hidden", 6);
        PlaceMonster(5);
        Film("lit", 1);

        monster.Health.HitByCharacter(monster.Health.MaximumHealth * 0.4f, hunter);
        hunter.Health.HitByCharacter(hunter.Health.MaximumHealth * 0.3f, monster);
        Film("hurt", 0.1f);
        hunter.KillCharacter();
        Film("dying", 0.2f);

        // Counting from 1 stops one point short: if evolving takes 5, four are added here. The
        // last must come from the meal that is filmed next, and StepUntil then waits for it.
        for (var meals = 1; meals < GameController.GetInstance().GetPointsNeededForEvolve(); meals++)
        {
            monster.AddFoodEatenFinal();
        }

        PlaceMonster(1.5f);
        Film("eating", 1.8f);
        Game.StepUntil(monster.IsEvolved);
        Film("evolving", 0.3f);
        PlaceMonster(3);
        Film("evolved", 2.5f);
        monster.KillCharacter();
        Film("slain", 0.25f);

        void PlaceMonster(float metresEast)
        {
            Put(monster, hunter.GetPosition() + Vector3.Right * metresEast);
            monster.GetMonsterMovement().SetRotateToTarget(hunter.GetPosition());
        }
    }

    /// <summary>Waits for the character of a side, and stills its bot.</summary>
    private T Cast<T>()
        where T : PlayerCharacterController
    {
        // A lazy query, so Any and First look through the characters afresh on each call while the
        // game steps.
        var found = CharactersController.GetInstance().GetAllCharacters().OfType<T>();
        Game.StepUntil(found.Any);
        found.First().GetComponentInChildren<AIPlayerController>()?.DisableAI();
        return found.First();
    }
}
