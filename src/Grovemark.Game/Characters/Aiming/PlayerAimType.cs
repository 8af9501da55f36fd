namespace Grovemark.Game.Characters.Aiming;

public enum PlayerAimType
{
    NONE,
    BOX,
    CONE,
    CIRCLE,
}
