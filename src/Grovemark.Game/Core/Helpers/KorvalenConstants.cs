namespace Grovemark.Game.Core.Helpers;

/// <summary>The gameplay constants that several areas share. Lengths are in metres and durations in seconds.</summary>
public static class KorvalenConstants
{
    public const int MaxEvoRewardStorage = 500;
    public const int EvoRewardPerHour = 20;
    public const int NewQuestHours = EconomyRules.NewQuestHours;

    /// <summary>How far the hunter bots look for monsters.</summary>
    public const float VisualRange = 45;

    public const float WorkerScareDuration = 2;
    public const float AlienSpottedAlertCooldown = 5;

    /// <summary>The world height at which shots and sight lines run.</summary>
    public const float ProjectileAltitude = 1.25f;

    /// <summary>The height at which a character is aimed at.</summary>
    public const float CharacterTargetPositionY = 1.75f;

    public const int CAMERA_HEIGHT = 1170;

    public const int WallLayer = GameLayers.Wall;

    /// <summary>The share of its maximum health that a hunter regenerates in a second.</summary>
    public const float HunterHealthRegen = 0.015f;
}
