/*
 * Follows the ship through landing, lift-off and destruction by stepping a duel and reading its
 * stage, position and crew. The match is not settled first, because the first landing is part of
 * what these tests step through.
 */
using static Grovemark.Game.Arena.Ships.SpaceshipController;

namespace Grovemark.Game.Tests.Arena.Ships;

public sealed class SpaceshipTests
{
    [IsolatedFact]
    public void A_ship_lands_puts_down_its_crew_and_returns_to_orbit()
    {
        using var stage = new QuietMatch(MatchPlan.Duel, Vesper);
        var (game, ship) = (stage.Game, stage.Ship);

        game.StepSeconds(1);
        Assert.Equal((Stage.LANDING, false, true), (ship.GetStage(), ship.CanSpawn(), ship.IntroAudio.IsPlaying));
        Assert.True(ship.GetPosition().Y > 3 && ship.GetPosition().Z > ship.LandingPoint.Z);
        game.StepSeconds(1.5f);
        Assert.Equal(Stage.FINISHING_LANDING, ship.GetStage());
        // With this, 3.2 seconds have passed since the start, and the position must equal the
        // landing point exactly, not just come near it.
        game.StepSeconds(0.7f);
        Assert.Equal((Stage.LANDED, ship.LandingPoint), (ship.GetStage(), ship.GetPosition()));

        var workers = WorkersController.GetInstance().GetWorkers();
        Assert.Equal(["Worker1", "Worker2"], workers.Select(worker => worker.SceneObject.Name));
        KorvalenCharacterController[] crew = [stage.Hunter, .. workers];
        // Each place must have exactly one of the crew within 0.6 units, so two characters on one
        // spot fail as surely as an empty place.
        Assert.All(ship.SpawnPlaces, place =>
            Assert.Single(crew, one => Vector3.Distance(one.GetPosition(), place.Position) < 0.6f));

        // Even this huge hit leaves the ship alive: the checks below find it in orbit and not
        // dead.
        ship.GetHealthController()!.Hit(100_000, stage.Monster.Slot);
        game.StepUntil(() => ship.GetStage() == Stage.ASCENDING, limitSeconds: 4);
        game.StepSeconds(3.2f);
        Assert.Equal((Stage.ORBIT, ship.LandingPoint + (Vector3.Up * 30)), (ship.GetStage(), ship.GetPosition()));
        Assert.False(ship.IsDead() || ship.HitboxObject!.ActiveSelf);
    }

    [IsolatedFact]
    public void A_later_landing_only_replaces_the_workers_who_died()
    {
        using var stage = new QuietMatch(MatchPlan.Duel, Vesper);
        // The list is taken before the crew has landed and watched as it fills, so it has to be
        // the controller's live list.
        var workers = WorkersController.GetInstance().GetWorkers();
        stage.Game.StepUntil(() => workers.Count == 2);
        workers[0].KillCharacter();
        stage.Hunter.KillCharacter();

        stage.Game.StepUntil(() => stage.Ship.LandAudio.IsPlaying);
        stage.Game.StepSeconds(4);

        // Worker2 survives under its own name, and the newcomer takes the next number instead of
        // the dead Worker1's.
        Assert.Equal(["Worker2", "Worker3"], workers.Select(worker => worker.SceneObject.Name));
        Assert.False(stage.Hunter.IsDead());
    }

    [IsolatedFact]
    public void A_destroyed_ship_ends_the_match_and_breaks_apart()
    {
        using var stage = new QuietMatch(MatchPlan.Duel, Vesper);
        stage.Game.StepUntil(stage.Ship.CanSpawn);
        var hull = stage.Ship.GetComponentInChildren<MeshExplosionController>()!.RequireComponent<MeshRenderer>();

        stage.Ship.KillCharacter();

        stage.Game.StepUntil(() => !hull.IsActiveAndEnabled, limitSeconds: 2.5f);
        Assert.Equal(GameController.GameResult.SPACESHIP_DESTROYED, stage.Match.GetResult());
    }
}
