namespace Grovemark.Game.Characters.Abilities.Moving;

/// <summary>A jump from one point of the ground to another: straight up to its top at half time, and straight down.</summary>
public readonly record struct Leap(Vector3 Start, Vector3 End, float Height, float Speed, float StartTime)
{
    private const float TakeOffSeconds = 0.1f;
    private const float FootholdStep = 0.5f;
    private const float HighestFoothold = 1;

    public bool HasLanded => Progress >= 1;

    public Vector3 Position => HasLanded
        ? End
        : Vector3.Lerp(Start, End, Progress) with { Y = Height * (1 - MathF.Abs(2 * Progress - 1)) };

    private float Progress => (Time.SinceSceneLoad - StartTime) / (Vector3.Distance(Start, End) / Speed + TakeOffSeconds);

    /// <summary>Starts now, and ends on the last walkable ground before the goal; on the spot if there is none.</summary>
    public static Leap Toward(Vector3 start, Vector3 goal, float height, float speed) =>
        new(start, FindFoothold(start, goal), height, speed, Time.SinceSceneLoad);

    private static Vector3 FindFoothold(Vector3 start, Vector3 goal)
    {
        for (var point = goal; point != start; point = Vector3.MoveTowards(point, start, FootholdStep))
        {
            if (NavMesh.SamplePosition(point, FootholdStep, out var ground) && MathF.Abs(ground.Y) <= HighestFoothold)
            {
                return ground;
            }
        }

        return start;
    }
}
