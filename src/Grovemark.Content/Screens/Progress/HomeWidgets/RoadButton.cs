/*
 * Fills the shared goal button with scan progress and the picture of a character.
 */
namespace Grovemark.Content.Screens.Progress.HomeWidgets;

/// <summary>The home screen's way to the character road.</summary>
public sealed class RoadButton : GoalButton
{
    public RoadButton()
        : base("CharacterDiscovery", Icons.Currency.Scan, KorvalenConfiguration.GetInstance().ScansColor)
    {
        // Added before the character's image, so this faint road lies behind it and shows while
        // there is none.
        Goal.AddChild(new Image(Icons.Road, 56) { Alpha = 0.35f });
        Add(new CharacterDiscoveryButtonController
        {
            Amount = Bar.Label,
            Progress = Bar,
            CurrencyIcon = Icon,
            CharImage = Goal.AddChild(new Image(null, 88)),
            NotificationObject = Badge,
        });
    }
}
