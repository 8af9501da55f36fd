namespace Grovemark.Game.Core.Sight;

/// <summary>Shots and sight lines are level, and all run at one height.</summary>
public static class ShotHeight
{
    extension(Vector3 point)
    {
        public Vector3 AtShotHeight => point with { Y = KorvalenConstants.ProjectileAltitude };
    }
}
