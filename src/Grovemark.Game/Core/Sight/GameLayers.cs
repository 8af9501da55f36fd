namespace Grovemark.Game.Core.Sight;

/// <summary>The collision layers. Only masks keep an attack off its own side, so each side's hit boxes have their own.</summary>
public static class GameLayers
{
    public const int Ground = 6;
    public const int Wall = 7;

    /// <summary>Blocks light and sight, but neither shots nor walking.</summary>
    public const int Bush = 8;

    /// <summary>Hunters and their allies.</summary>
    public const int HunterHitbox = 9;

    /// <summary>Monsters and their allies.</summary>
    public const int MonsterHitbox = 10;

    /// <summary>The colliders that lights look for and weapons ignore.</summary>
    public const int Hiding = 11;
}
