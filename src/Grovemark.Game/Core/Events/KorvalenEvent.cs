namespace Grovemark.Game.Core.Events;

/// <summary>The game events that cross the event bus. Analytics and attribution report them under these names.</summary>
public enum KorvalenEvent
{
    TUTORIAL_HUNTER_STARTED,
    TUTORIAL_HUNTER_COMPLETED,
    TUTORIAL_MONSTER_STARTED,
    TUTORIAL_MONSTER_COMPLETED,
    TUTORIAL_FACTION_PICKED,
    PRE_MATCH_STARTED,
    MATCH_STARTED,
    MATCH_COMPLETED,
    AD_REWARD,
    AD_INTERSTITIAL,
    CHARACTER_UNLOCKED,
    CHARACTER_UPGRADE,
    SKIN_UNLOCKED,
    ICON_UNLOCKED,
    APP_REVIEW,
    APP_RATING,
    MATCH_FEEDBACK,
}
