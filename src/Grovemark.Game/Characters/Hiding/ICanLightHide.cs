namespace Grovemark.Game.Characters.Hiding;

/// <summary>A part that follows how hidden its owner is, from 0 (revealed) to 1.</summary>
public interface ICanLightHide
{
    void SetHidePercentage(float percentage, bool doHide);
}
