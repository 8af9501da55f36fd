namespace Grovemark.Content.Templates.Tutorials;

/// <summary>The tutorials' waypoints: a ring to step into, under a shaft of light.</summary>
internal static class Waypoints
{
    private const float Radius = TutorialFollowObjectiveController.ReachDistance;

    /// <summary>Metres from a waypoint to its fence, which leaves room to stand on it.</summary>
    private const float FenceDistance = 1.8f;

    public static TutorialFollowObjectiveController Create(Vector3 position)
    {
        var root = new SceneObject("Waypoint") { LocalPosition = position };
        var beacon = root.AddChild(new SceneObject("Beacon") { ActiveSelf = false });
        var ring = beacon.MountHologram(SignalMeshes.Reticle, Theme.Main, new Vector3(Radius, 1, Radius));
        var shaft = beacon.MountHologram(SignalMeshes.Shaft, Theme.Main.WithAlpha(0.3f), new Vector3(Radius, 2.2f, Radius));
        beacon.MountLight(Theme.Main, range: 4.5f).Shine(0.5f);
        beacon.Add(new Animator().Loop(2, t =>
        {
            ring.SetYaw(90 * t);
            shaft.Tint = Theme.Main.WithAlpha(0.3f + (0.1f * Easing.Wave(t)));
        }));
        var animator = root.Add(new Animator().Toggle(TutorialFollowObjectiveController.On, 0.25f, t =>
        {
            beacon.SetActive(t > 0);
            beacon.Transform.LocalScale = new Vector3(MathF.Max(Ease.OutBack.Apply(t), 0.01f));
        }));
        return root.Add(new TutorialFollowObjectiveController { Animator = animator });
    }

    /// <summary>One that bars a passage toward +z until it is reached.</summary>
    public static TutorialFollowObjectiveController Barring(Vector3 position)
    {
        var waypoint = Create(position);
        var offset = Vector3.Forward * FenceDistance;
        var obstacle = waypoint.SceneObject.Add(new NavMeshObstacle { Center = offset, Size = Fences.Size });
        waypoint.SceneObject.AddChild(Fences.View(offset, yaw: 0, isShut: () => !obstacle.IsDestroyed));
        return waypoint;
    }
}
