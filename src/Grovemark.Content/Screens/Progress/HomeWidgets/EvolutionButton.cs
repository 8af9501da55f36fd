/*
 * Fills the shared goal button with evolution progress, and puts the step's number in its goal
 * window.
 */
namespace Grovemark.Content.Screens.Progress.HomeWidgets;

/// <summary>The way to the evolution screen, and where evolution points land.</summary>
public sealed class EvolutionButton : GoalButton
{
    public EvolutionButton()
        : base("Evolution", Icons.Currency.Evolution, Theme.Good)
    {
        var step = Goal.AddChild(new Heading(size: 48) { Anchor = Anchor.Fill, Margin = 8, Color = Theme.Good });
        // Add returns the controller, so its Clicked handler is hooked up in the same expression.
        Clicked += Add(new EvolutionButtonController
        {
            Amount = Bar.Label,
            Progress = Bar,
            CurrencyIcon = Icon,
            Step = step,
            Notification = Badge,
        })
            .Clicked;
    }
}
