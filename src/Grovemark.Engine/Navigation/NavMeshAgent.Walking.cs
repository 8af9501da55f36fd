namespace Grovemark.Engine.Navigation;

// An agent follows its path exactly and only its pace and facing ease, so it can neither overshoot a corner nor catch on one.
public sealed partial class NavMeshAgent
{
    /// <summary>A point nearer than this, in metres, counts as reached.</summary>
    private const float Reached = 0.001f;

    /// <summary>A walk shorter than this, in metres, is not worth setting out for.</summary>
    private const float ShortestWalk = 0.02f;

    private static readonly List<NavMeshAgent> Walkers = [];

    private readonly List<Vector2> _path = new(32);
    private int _next;
    private float _pace;
    private Vector2 _lastStep;
    private int _plannedVersion;

    /// <summary>
    /// The path falls short, so the agent tries again whenever an obstacle changes, also after reaching its end.
    /// </summary>
    private bool _isCutOff;

    static NavMeshAgent() => GameLoop.On(FramePhase.Movement, WalkAll);

    private static void WalkAll()
    {
        foreach (var agent in Walkers)
        {
            agent.AdaptPath();
            agent.Walk(Time.Delta);
        }
    }

    private bool Plan(Vector3 destination)
    {
        var status = NavMesh.FindPath(Transform.Position.XZ, destination.XZ, _path);
        if (status == PathStatus.Invalid)
        {
            return false;
        }

        _lastStep = Transform.Position.XZ;
        _plannedVersion = NavMesh.Version;
        _isCutOff = status == PathStatus.Partial;
        _next = _path.Count == 1 && Vector2.Distance(_path[0], _lastStep) < ShortestWalk ? 1 : 0;
        SkipReached(_lastStep);
        return true;
    }

    private void AdaptPath()
    {
        bool obstaclesChanged = _plannedVersion != NavMesh.Version && (HasPath || _isCutOff);
        if ((obstaclesChanged || WasPushedOffCourse()) && !Plan(Destination))
        {
            ResetPath();
        }
    }

    private bool WasPushedOffCourse() =>
        HasPath && Transform.Position.XZ != _lastStep
        && (Foothold != Transform.Position.XZ || NavMesh.Space?.IsClear(Transform.Position.XZ, _path[_next]) != true);

    private void Walk(float seconds)
    {
        if (!HasPath || IsStopped || Speed <= 0 || Foothold is not { } position)
        {
            _pace = 0;
            return;
        }

        Face(_path[_next] - position, seconds);
        _pace = MathF.Min(_pace + (Acceleration * seconds), TopSpeed(position));
        for (float stride = _pace * seconds; stride > 0 && HasPath; SkipReached(position))
        {
            float distance = Vector2.Distance(position, _path[_next]);
            position = stride + Reached >= distance ? _path[_next] : Vector2.Lerp(position, _path[_next], stride / distance);
            stride -= distance;
        }

        Place(position);
        _lastStep = Transform.Position.XZ;
    }

    private void SkipReached(Vector2 position)
    {
        while (HasPath && Vector2.Distance(position, _path[_next]) < Reached)
        {
            _next++;
        }
    }

    private float TopSpeed(Vector2 position) => AutoBraking && _next == _path.Count - 1
        ? MathF.Min(Speed, MathF.Sqrt(2 * Acceleration * Vector2.Distance(position, _path[_next])))
        : Speed;

    private void Face(Vector2 heading, float seconds)
    {
        if (AngularSpeed > 0)
        {
            Quaternion wanted = Quaternion.FromYaw(heading.OnGround().Yaw);
            Transform.Rotation = Quaternion.RotateTowards(Transform.Rotation, wanted, AngularSpeed * seconds);
        }
    }
}
