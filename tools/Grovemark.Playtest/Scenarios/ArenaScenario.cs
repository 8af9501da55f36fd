/*
 * Films a staged match in a fixed order: the landing, the objectives, the passages, the drops and
 * the defences. The Show methods teleport characters with Put or StandBefore, then call Film,
 * which lets the game run before each picture; no result is checked, so only an exception fails
 * the run. The landing must be filmed before Settle, which waits until the ship is back in orbit,
 * and the defences come last because they expire the match's time.
 */
using System.CommandLine;
using static Grovemark.Playtest.Driving.QuietMatch;

namespace Grovemark.Playtest.Scenarios;

/// <summary>Stages each of the arena's objects in a real match, to be looked at.</summary>
public sealed class ArenaScenario : Scenario
{
    private readonly Option<bool> _monster = new("--monster") { Description = "Look through a monster's eyes." };

    public ArenaScenario()
        : base("arena", "Pictures the ship, the objectives, the station's machines and the drops at work.")
    {
        Command.Add(Shots);
        Command.Add(_monster);
    }

    private static PlayerCharacterController Own => Hands.Own ?? throw new InvalidOperationException("Nobody is being played.");

    protected override Outcome Run(ParseResult options)
    {
        using var stage = new QuietMatch(MatchPlan.Containment, options.GetValue(_monster) ? Gnash : Vesper, options.GetValue(Shots));
        // The waits add up: these pictures fall 1.1, 1.8, 3.15, 4.95 and 8.25 seconds after
        // filming begins.
        Film(stage, "landing", 1.1f, 0.7f, 1.35f, 1.8f, 3.3f);
        stage.Settle();
        ShowObjectives(stage);
        ShowPassages(stage);
        ShowDrops(stage);
        ShowDefenses(stage);
        return new Outcome(true, new { pictures = stage.Game.ShotCount });
    }

    /// <summary>Takes a picture after each of the waits.</summary>
    private static void Film(QuietMatch stage, string name, params float[] waits)
    {
        foreach (var seconds in waits)
        {
            stage.Game.StepSeconds(seconds);
            // The running count in front keeps apart pictures that share a name and sorts them in
            // the order taken.
            stage.Game.Shot($"{stage.Game.ShotCount:00}-{name}");
        }
    }

    private static void StandBefore(Vector3 place, float metres)
    {
        // Backwards along the camera's yaw lies the viewer's side, so the character stands in
        // front of the object and is then turned to face it. The floor is sampled first because
        // Put throws for a place that is off it.
        var towardCamera = Quaternion.FromYaw(CameraController.GetInstance().GetCameraRotation()) * -Vector3.Forward;
        NavMesh.SamplePosition(place + (towardCamera * metres), metres, out var ground);
        Put(Own, ground);
        Own.Transform.Rotation = Quaternion.Look(place - ground);
    }

    private static void ShowObjectives(QuietMatch stage)
    {
        var generator = stage.All<GeneratorController>()[0];
        StandBefore(generator.GetPosition(), 3);
        Film(stage, "generator", 1.5f);
        Put(stage.Hunter, generator.GetPosition() + (Vector3.Right * 1.5f));
        stage.Game.StepUntil(generator.IsActive);
        Film(stage, "generator", 0.25f, 1.5f);

        var food = stage.All<FoodDepositController>()[0];
        StandBefore(food.GetPosition(), 3);
        Film(stage, "food", 1.5f);
        Put(stage.Monster, food.GetPosition() + (Vector3.Right * 1.4f));
        Film(stage, "food", 2, 3);
    }

    private static void ShowPassages(QuietMatch stage)
    {
        foreach (var sensor in (PresenceSensor?[])[SceneLoader.Find<DoorController>(), SceneLoader.Find<BushController>()])
        {
            var place = sensor?.Transform.Position ?? throw new InvalidOperationException("The map lacks a door or a bush.");
            // One unit outside the reveal radius, so the first picture shows the door or bush with
            // nobody in range, and the second with the character at its centre.
            Put(Own, place - (sensor.Transform.Forward * (sensor.RevealRadius + 1)));
            Own.Transform.LookAt(place);
            Film(stage, sensor.SceneObject.Name, 1.5f);
            Put(Own, place);
            Film(stage, sensor.SceneObject.Name, 1);
        }

        var pad = stage.All<TeleporterController>()[0].Center.Position;
        StandBefore(pad, 3);
        Film(stage, "pad", 1.5f);
        Put(Own, pad);
        Film(stage, "pad", 0.9f, 1.2f);
    }

    private static void ShowDrops(QuietMatch stage)
    {
        var (crate, pod) = (stage.Drop(true, stage.Open + (Vector3.Right * 2.5f)), stage.Drop(false, stage.Open - (Vector3.Right * 2.5f)));
        StandBefore(stage.Open, 4);
        Film(stage, "drops", 1.75f, 0.6f, 1.5f);
        // Each side goes to the outer flank of its own drop: 2.5 + 1.6 puts it about 4.1 from the
        // middle.
        Put(stage.Hunter, crate.GetPosition() + (Vector3.Right * 1.6f));
        Put(stage.Monster, pod.GetPosition() - (Vector3.Right * 1.6f));
        Film(stage, "drops", 2, 1.8f);
        // All returns a new list, so killing drones does not disturb the loop. It keeps them out
        // of the turret pictures.
        stage.All<ReinforcementDroneController>().ForEach(drone => drone.KillCharacter());
    }

    private static void ShowDefenses(QuietMatch stage)
    {
        var turret = stage.All<StationTurretController>()[0].Transform;
        StandBefore(turret.Position, 3);
        // When the monster is the one being played, this moves it off the spot that StandBefore
        // has just chosen.
        Put(stage.Monster, turret.Position + (turret.Forward * 6));
        Film(stage, "turret", 1.5f);
        stage.All<GeneratorController>().ForEach(generator => generator.RPC_Collected());
        Film(stage, "turret", 2.1f);
        stage.Match.GameTimeExpired();
        Film(stage, "strike", 0.8f, 1.6f, 0.75f);
    }
}
