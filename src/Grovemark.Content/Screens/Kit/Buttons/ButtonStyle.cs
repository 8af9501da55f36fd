namespace Grovemark.Content.Screens.Kit.Buttons;

/// <summary>What a button's colour says.</summary>
public enum ButtonStyle
{
    /// <summary>The one main action of a screen.</summary>
    Main,

    /// <summary>The colour of the player's current side.</summary>
    Side,

    Quiet,
    Good,
    Danger,

    /// <summary>Videos and other offers.</summary>
    Special,

    Hunter,
    Monster,

    /// <summary>The colour of a card.</summary>
    Card,
}
