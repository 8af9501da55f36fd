namespace Grovemark.Game.Core.Sight;

/// <summary>The two masks of an attack or a sight test.</summary>
/// <param name="CollideLayer">What stops a shot or a sight line.</param>
/// <param name="DamageLayer">The hit boxes of what can be hit.</param>
public sealed record CollisionConfiguration(LayerMask CollideLayer, LayerMask DamageLayer)
{
    private static readonly LayerMask WallMask = LayerMask.Of(GameLayers.Wall);
    private static readonly LayerMask HunterMask = LayerMask.Of(GameLayers.HunterHitbox);
    private static readonly LayerMask MonsterMask = LayerMask.Of(GameLayers.MonsterHitbox);

    /// <summary>The hunter side's attacks and sight.</summary>
    public static CollisionConfiguration AgainstMonsters { get; } = new(WallMask | MonsterMask, MonsterMask);

    /// <summary>The monster side's attacks and sight.</summary>
    public static CollisionConfiguration AgainstHunters { get; } = new(WallMask | HunterMask, HunterMask);

    /// <summary>Station turrets, teleporter pads and whatever else meets both sides.</summary>
    public static CollisionConfiguration AgainstAll { get; } = new(WallMask | HunterMask | MonsterMask, HunterMask | MonsterMask);

    /// <summary>What cuts a torch's cone, and who opens bushes and doors. Its rays pass through characters.</summary>
    public static CollisionConfiguration Vision { get; } =
        new(WallMask | LayerMask.Of(GameLayers.Bush), HunterMask | MonsterMask);

    /// <summary>A light's search for what hides. Walls and bushes stop it.</summary>
    public static CollisionConfiguration Light { get; } =
        new(WallMask | LayerMask.Of(GameLayers.Bush, GameLayers.Hiding), LayerMask.Of(GameLayers.Hiding));

    public static CollisionConfiguration Walls { get; } = new(WallMask, LayerMask.None);
}
