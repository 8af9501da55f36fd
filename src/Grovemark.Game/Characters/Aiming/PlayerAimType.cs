namespace Grovemark.Game.Characters.Aiming;

/// <summary>The shape drawn on the ground while a weapon or an ability is aimed.</summary>
public enum PlayerAimType
{
    NONE,
    BOX,
    CONE,
    CIRCLE,
}
