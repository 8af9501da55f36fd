/*
 * Builds the evolution page: a strip of steps that scrolls sideways, a bar of generators below it,
 * and two dialogs. The row of steps starts empty, and the controller gets EvolutionStepView.Build
 * to fill it. The generators are made here, one for each of IdleGenerator.Currencies, and share a
 * single detail dialog, which therefore has to be built before them.
 */
namespace Grovemark.Content.Screens.Progress.Evolution;

/// <summary>The strip of evolution steps, over the bar of the four generators.</summary>
public static class EvolutionScreen
{
    // The steps are drawn smaller than they are laid out, which leaves room for the generators.
    private const float StripScale = 0.8f;
    /// <summary>
    /// Half of this lifts the strip, less 12: 256 / 2 - 12 = 116.
    /// </summary>
    private const float BarRoom = 256;

    public static EvolutionTreeMenuPanelController Build()
    {
        var steps = new Row { Padding = Insets.Symmetric(Theme.Edge) };
        var bar = new Row { Anchor = Anchor.Bottom, Spacing = 12, Margin = Theme.Gap };
        // Widens the strip so that it still spans the page once scaled: 1 / 0.8 = 1.25, so 0.125
        // is added at each side, and 1.25 × 0.8 = 1.
        var overhang = (1 / StripScale - 1) / 2;
        var strip = new ScrollView(steps, horizontal: true)
        {
            Anchor = Anchor.Between(-overhang, 0.5f, 1 + overhang, 0.5f),
            Height = EvolutionStepView.ViewSize.Y + Theme.Gap,
            BarColor = Color.Clear,
            Scale = new Vector2(StripScale),
            Offset = new Vector2(0, BarRoom / 2 - 12),
        };
        var page = new MenuPage { Name = "Evolution", Content = [strip, bar] };
        var generatorDetail = page.Place(GeneratorDialog.Build());
        return page.Add(new EvolutionTreeMenuPanelController
        {
            TopBar = page.TopBar,
            Strip = strip,
            Steps = new(new(EvolutionStepView.Build), steps),
            StepDetail = page.Place(ChoiceDialog()),
            BottomBar = bar,
            Generators =
            [
                .. IdleGenerator.Currencies.Select(currency => bar.Place(GeneratorWidget.Build(currency, generatorDetail))),
            ],
        });
    }

    /// <summary>
    /// Has a row for each of the MostCards a step can hold, made once and kept by the controller.
    /// </summary>
    private static EvolutionStepDetailDialogController ChoiceDialog()
    {
        var dialog = new Dialog("ChooseReward", width: 900) { Name = "Card choice", ActiveSelf = false };
        var controller = dialog.Add(new EvolutionStepDetailDialogController
        {
            Details = [.. Enumerable.Range(0, EvolutionStepView.MostCards).Select(_ => dialog.BodyColumn.Place(ChoiceRow()))],
        });
        dialog.CloseButton.Clicked += controller.Hide;
        return controller;
    }

    /// <summary>
    /// The button comes after the controller, whose Choose it calls.
    /// </summary>
    private static EvolutionTreeCardDetailController ChoiceRow()
    {
        var row = new Row { Spacing = 32 };
        var controller = row.Add(new EvolutionTreeCardDetailController { Card = row.Place(EvolutionCardView.Build()) });
        row.AddChild(new ActionButton("Choose", ButtonStyle.Good) { Width = 280, OnClick = controller.Choose });
        return controller;
    }
}
