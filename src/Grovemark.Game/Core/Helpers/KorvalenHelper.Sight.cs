namespace Grovemark.Game.Core.Helpers;

// Every sight line is horizontal and runs at the projectile height, whatever the height of the points given.
public static partial class KorvalenHelper
{
    private const int MaxSphereHits = 10;
    private const float PointBlankRange = 1.2f;

    /// <summary>A large hit box can be within range while its character's centre is up to this far beyond it.</summary>
    private const float HitboxReach = 5;

    private static readonly Collider[] ColliderHits = new Collider[MaxSphereHits];

    /// <summary>The living characters with a hit box in the sphere. Cover counts unless the two masks are equal.</summary>
    public static List<KorvalenCharacterController> FindSphereUncoveredTargets(
        Vector3 position, float radius, CollisionConfiguration collision)
    {
        var targets = new List<KorvalenCharacterController>();
        FindSphereUncoveredTargets(position, radius, collision, targets);
        return targets;
    }

    /// <summary>The same search into a list of the caller's, which it clears first: for a search on every tick.</summary>
    public static void FindSphereUncoveredTargets(
        Vector3 position, float radius, CollisionConfiguration collision, List<KorvalenCharacterController> targets)
    {
        targets.Clear();
        var coverCounts = collision.DamageLayer != collision.CollideLayer;
        var count = Physics.OverlapSphere(position, radius, ColliderHits, collision.DamageLayer);
        foreach (var collider in ColliderHits.AsSpan(0, count))
        {
            if (KorvalenHitboxRoot.CharacterOf(collider) is { } character && !character.IsDespawned() && !character.IsDead()
                && (!coverCounts || IsValidUncoveredTarget(position, radius, character, collision)))
            {
                targets.Add(character);
            }
        }
    }

    /// <summary>Whether a line reaches the character within range. Walls stop it; other characters do not.</summary>
    public static bool IsValidUncoveredTarget(
        Vector3 startPosition, float range, KorvalenCharacterController character, CollisionConfiguration collision)
    {
        var line = (character.GetPosition() - startPosition).Flat;
        var distance = line.Length();
        return distance < PointBlankRange
            || (distance <= range + HitboxReach && Reaches(startPosition.AtShotHeight, line, range, character, collision));
    }

    /// <summary>How far one can see toward a point.</summary>
    public static float GetVisionRange(
        Vector3 startPosition, float maxRange, Vector3 lookPosition, CollisionConfiguration collision)
    {
        var direction = (lookPosition - startPosition).Flat;
        return Physics.Raycast(startPosition.AtShotHeight, direction, out var hit, maxRange, collision.CollideLayer)
            ? hit.Distance
            : maxRange;
    }

    /// <summary>The nearest of the first <paramref name="count"/> colliders; the earlier on a tie.</summary>
    public static Collider GetClosestCollider(Vector3 position, Collider[] colliders, int count)
    {
        var (closest, shortest) = (colliders[0], float.PositiveInfinity);
        foreach (var collider in colliders.AsSpan(0, count))
        {
            var distance = Vector3.Distance(collider.Transform.Position, position);
            if (distance < shortest)
            {
                (closest, shortest) = (collider, distance);
            }
        }

        return closest;
    }

    public static bool IsInLayerMask(int layer, LayerMask layerMask) => layerMask.Contains(layer);

    private static bool Reaches(
        Vector3 origin, Vector3 direction, float range, KorvalenCharacterController character, CollisionConfiguration collision)
    {
        Physics.Raycast(origin, direction, out var hit, range, collision.CollideLayer);
        if (hit.Collider is not { } met || !collision.DamageLayer.Contains(met.Layer)
            || KorvalenHitboxRoot.CharacterOf(met) is not { } owner)
        {
            return false;
        }

        if (owner == character)
        {
            return true;
        }

        met.Enabled = false;
        var reached = Reaches(origin, direction, range, character, collision);
        met.Enabled = true;
        return reached;
    }
}
