namespace Grovemark.Game.Core.Widgets;

/// <summary>The theme's colours. A FLIP colour is blue on the hunters' side and red on the monsters'.</summary>
public enum KorvalenColor
{
    YELLOW,
    FLIP_LIGHT,
    FLIP_DARK,
    RED_LIGHT,
    BLUE_LIGHT,
    FLIP_MEDIUM,
}
