namespace Grovemark.Game.Characters.Abilities;

/// <summary>The rays by which abilities find a point on the ground. They run at the height of shots.</summary>
public static class GroundRays
{
    /// <summary>The ground below the first thing that a ray meets, or below its end.</summary>
    public static Vector3 Cast(Vector3 from, Vector3 direction, float range, LayerMask stoppedBy) =>
        (Physics.Raycast(from.AtShotHeight, direction, out var hit, range, stoppedBy)
            ? hit.Point
            : from + direction * range).Flat;

    /// <summary>
    /// Casts parallel rays, and gives the point on the centre line that is level with the nearest of their ends.
    /// </summary>
    public static Vector3 CastAbreast(
        Vector3 from, Vector3 direction, float range, int count, float spacing, LayerMask middle, LayerMask sides)
    {
        var toRight = Vector3.Cross(Vector3.Up, direction.Flat.Normalized) * spacing;
        var (nearest, shortest) = (from, float.PositiveInfinity);
        for (var i = 0; i < count; i++)
        {
            var offset = toRight * (i - (count - 1) / 2f);
            var end = Cast(from + offset, direction, range, i == count / 2 ? middle : sides) - offset;
            if (Vector3.Distance(end, from) is var distance && distance < shortest)
            {
                (nearest, shortest) = (end, distance);
            }
        }

        return nearest;
    }
}
