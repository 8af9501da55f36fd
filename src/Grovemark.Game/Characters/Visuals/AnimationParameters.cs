namespace Grovemark.Game.Characters.Visuals;

/// <summary>The names by which the rules speak to a character's or an effect's animator.</summary>
public static class AnimationParameters
{
    /// <summary>Metres a second; for a hunter only the part to its right.</summary>
    public const string Speed = "speed";

    /// <summary>The forward part of a hunter's speed.</summary>
    public const string Speed2 = "speed2";

    public const string Dead = "dead";
    public const string Attack = "attack";
    public const string AttackType = "attackType";
    public const string Aiming = "aiming";
    public const string Reloading = "reloading";
    public const string Sink = "sink";
    public const string Random2 = "random2";
    public const string Exploded = "exploded";
    public const string Rotation = "rotation";

    /// <summary>Followed by the name of a collectable's animation.</summary>
    public const string Collecting = "collecting";

    public static string? Ability(AbilityType type) => type switch
    {
        AbilityType.ABILITY_1 => "ability1",
        AbilityType.ABILITY_2 => "ability2",
        AbilityType.ABILITY_3 => "ability3",
        _ => null,
    };

    public static string? ChargingAbility(AbilityType type) => type switch
    {
        AbilityType.ABILITY_1 => "chargingAbility1",
        AbilityType.ABILITY_2 => "chargingAbility2",
        AbilityType.ABILITY_3 => "chargingAbility3",
        _ => null,
    };
}
