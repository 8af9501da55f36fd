namespace Grovemark.Game.Menu.FirstRun;

/// <summary>How far a new player has come through the first run.</summary>
public enum TutorialStage
{
    HUNTER,
    MONSTER,
    CHOOSE_CHAR,
    PLAY,
    SKULL_ROAD,
    CHAR_ROAD,
    DONE,
}
