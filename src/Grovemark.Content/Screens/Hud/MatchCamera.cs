namespace Grovemark.Content.Screens.Hud;

/// <summary>The camera rig of the maps and the tutorials.</summary>
public static class MatchCamera
{
    private const float FieldOfView = 40;

    /// <summary>
    /// Metres from the character: near enough to enjoy the models, and far enough to hold a torch's whole reach.
    /// </summary>
    private const float FollowDistance = 28;

    public static SceneObject Build()
    {
        var camera = new Camera { FieldOfView = FieldOfView };
        var brain = new CameraBrain { Camera = camera };
        var follow = Shot("Follow", priority: 0, FollowDistance, damping: 0.1f);
        var spectate = Shot("Spectate", priority: 1, FollowDistance + 2, damping: 0.4f);
        var landing = Shot("Landing", priority: 2, FollowDistance + 4, damping: 0.15f);
        var decision = Shot("Decision", priority: 3, FollowDistance - 7, damping: 0.3f);

        // The follow camera looks a little toward the viewer, since perspective shows less ground on that side.
        follow.TargetOffset = Vector3.Down;
        var rig = new SceneObject("Rig")
        {
            LocalRotation = Quaternion.Euler(CameraController.FixedRotationHunter),
            Children = [follow.SceneObject, spectate.SceneObject, landing.SceneObject, decision.SceneObject],
        };
        rig.Add(new CameraController
        {
            MainCamera = camera,
            Brain = brain,
            ShakeController = rig.Add(new CameraShakeController(brain, follow)),
            PostProcessing = rig.Add(new PostProcessingController()),
            VirtualCamera = follow,
            SpectateCamera = spectate,
            CinematicVirtualCamera = landing,
            TopCinematicCamera = decision,
        });
        var lens = new SceneObject("Lens")
        {
            LocalPosition = -rig.Transform.Forward * FollowDistance,
            LocalRotation = rig.LocalRotation,
            Components = [camera, brain],
        };
        return new SceneObject("Match camera") { Children = [lens, rig] };
    }

    private static VirtualCamera Shot(string name, int priority, float distance, float damping) =>
        new SceneObject(name) { ActiveSelf = false }.Add(
            new VirtualCamera { Priority = priority, Distance = distance, Damping = damping, FieldOfView = FieldOfView });
}
