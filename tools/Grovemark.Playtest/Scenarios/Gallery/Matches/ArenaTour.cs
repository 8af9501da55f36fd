/*
 * Plays one Containment match as Vesper and one as Gnash, and films the same sequence of stagings
 * in each. Walk builds the QuietMatch, films the landing, settles the match, then shows
 * objectives, passages, drops and defenses before it leaves. The helpers teleport characters with
 * Put and film what follows, and they share the one match, so each starts from the state the last
 * one left.
 */
using static Grovemark.Playtest.Driving.QuietMatch;

namespace Grovemark.Playtest.Scenarios.Gallery.Matches;

/// <summary>The ship, the objectives, the station's machines and the drops at work, as each side sees them.</summary>
public sealed class ArenaTour() : MatchTour("arena")
{
    protected override void Walk()
    {
        foreach (var character in (int[])[Vesper, Gnash])
        {
            Reel = $"arena-{SideOf(character)}";
            var stage = new QuietMatch(Game, MatchPlan.Containment, character);
            Film("landing", 1.8f, 1.35f, 1.8f);
            stage.Settle();
            ShowObjectives(stage);
            ShowPassages(stage);
            ShowDrops(stage);
            ShowDefenses(stage);
            Leave();
        }
    }

    /// <summary>
    /// Takes only the yaw of the camera, so the offset stays level, and puts the played character
    /// that many metres from the place on the camera's side, snapped to the nav mesh and facing the
    /// place.
    /// </summary>
    private static void StandBefore(Vector3 place, float metres)
    {
        var towardCamera = Quaternion.FromYaw(CameraController.GetInstance().GetCameraRotation()) * -Vector3.Forward;
        NavMesh.SamplePosition(place + (towardCamera * metres), metres, out var ground);
        Put(Own, ground);
        Own.Transform.Rotation = Quaternion.Look(place - ground);
    }

    private void ShowObjectives(QuietMatch stage)
    {
        var generator = stage.All<GeneratorController>()[0];
        StandBefore(generator.GetPosition(), 4);
        Film("generator", 1.5f);
        Put(stage.Hunter, generator.GetPosition() + (Vector3.Right * generator.Clearance));
        // Waits on the generator's own state rather than a fixed time, so the next two pictures
        // fall 0.25 and about 1.75 seconds after it turns active.
        Game.StepUntil(generator.IsActive);
        Film("generator", 0.25f, 1.5f);

        var food = stage.All<FoodDepositController>()[0];
        StandBefore(food.GetPosition(), 3);
        Film("food", 1.5f);
        Put(stage.Monster, food.GetPosition() + (Vector3.Right * 1.4f));
        Film("food", 2, 3);
    }

    private void ShowPassages(QuietMatch stage)
    {
        foreach (var sensor in (PresenceSensor?[])[SceneLoader.Find<DoorController>(), SceneLoader.Find<BushController>()])
        {
            // A map without a door or a bush ends the tour with an error instead of silently
            // losing a picture.
            var place = sensor?.Transform.Position ?? throw new InvalidOperationException("The map lacks a door or a bush.");
            // One metre outside the reveal radius for the first picture, then at the very centre
            // for the second, so the pair shows the sensor without and with someone in it.
            Put(Own, place - (sensor.Transform.Forward * (sensor.RevealRadius + 1)));
            Own.Transform.LookAt(place);
            Film(sensor.SceneObject.Name, 1.5f);
            Put(Own, place);
            Film(sensor.SceneObject.Name, 1);
        }

        var pad = stage.All<TeleporterController>()[0].Center.Position;
        StandBefore(pad, 3);
        Film("pad", 1.5f);
        Put(Own, pad);
        Film("pad", 0.9f, 1.2f);
    }

    private void ShowDrops(QuietMatch stage)
    {
        var (crate, pod) =
            (stage.Drop(true, stage.Open + (Vector3.Right * 2.5f)), stage.Drop(false, stage.Open - (Vector3.Right * 2.5f)));
        StandBefore(stage.Open, 4);
        Film("drops", 1.75f, 0.6f, 1.5f);
        Put(stage.Hunter, crate.GetPosition() + (Vector3.Right * 1.6f));
        Put(stage.Monster, pod.GetPosition() - (Vector3.Right * 1.6f));
        Film("drops", 2, 1.8f);
        // Kills the drones that are out before ShowDefenses stages the turret in the same match.
        stage.All<ReinforcementDroneController>().ForEach(drone => drone.KillCharacter());
    }

    private void ShowDefenses(QuietMatch stage)
    {
        var turret = stage.All<StationTurretController>()[0].Transform;
        StandBefore(turret.Position, 3);
        Put(stage.Monster, turret.Position + (turret.Forward * 6));
        Film("turret", 1.5f);
        // The turret is filmed before and after this collection of all generators. Time expires
        // last, once the turret pictures are done.
        stage.All<GeneratorController>().ForEach(generator => generator.RPC_Collected());
        Film("turret", 2.1f);
        stage.Match.GameTimeExpired();
        Film("strike", 0.8f, 1.6f, 0.75f);
    }
}
