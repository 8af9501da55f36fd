/*
 * Builds the generator dialog as one widget tree, inactive at first, and returns the controller
 * that runs it. The parts that change at run time are caught with As while the tree is made, then
 * handed to the controller, and the buttons are wired to it last. The picture, title, bar and
 * collect button go through GeneratorWidget.FaceOf, so the dialog and the bottom bar's cards
 * describe a generator's face in the same way.
 */
namespace Grovemark.Content.Screens.Progress.Evolution;

/// <summary>The dialog that shows one generator up close.</summary>
internal static class GeneratorDialog
{
    public static EvolutionGeneratorDetailDialogController Build()
    {
        var dialog = new Dialog(width: 1040)
        {
            Name = "Generator",
            ActiveSelf = false,
            Body =
            [
                new Row
                {
                    Spacing = 32,
                    Children =
                    [
                        new Well
                        {
                            // The sunburst is 440 across in a well of 300, so clipping is what
                            // keeps its rays from spilling over the facts beside it.
                            Size = new Vector2(300),
                            Clips = true,
                            Children = [new Sunburst(440), new Image(null, 260).As(out var picture)],
                        },
                        new Column
                        {
                            Width = 620,
                            Stretch = true,
                            Spacing = Theme.Gap,
                            Children =
                            [
                                new Paragraph { Height = 120, Align = Anchor.Left }.As(out var description),
                                Fact(Icons.Stat.Yield, new Caption().As(out var period), new IconValue(null).As(out var yield)),
                                Fact(
                                    Icons.Stat.Storage, new Caption("GeneratorStorage"),
                                    new Heading(size: 36).As(out var storage)),
                            ],
                        },
                    ],
                },
                new Row
                {
                    Spacing = Theme.Gap,
                    Children = [new Image(Icons.Clock, 64), new ProgressBar(Theme.Text, 52) { Width = 872 }.As(out var bar)],
                },
            ],
            Buttons =
            [
                new ActionButton(
                    null, ButtonStyle.Special, Icons.Video, height: 96) { Name = "Video", Flex = 1 }.As(out var video),
                new CollectButton(96) { Flex = 1 }.As(out var collect),
            ],
        };
        // This has to follow the dialog's initializer, which assigns the out variables read here.
        // The yield's icon stands in as the face's currency icon and the dialog's title as its
        // header.
        var controller = dialog.Add(new EvolutionGeneratorDetailDialogController
        {
            Face = GeneratorWidget.FaceOf(picture, yield.Icon, dialog.Title, bar, collect),
            Description = description,
            GenerationHeader = period,
            GenerationAmount = yield.Value,
            StorageAmount = storage,
            Progress = bar,
            TimeText = bar.Label,
            VideoButton = video,
            VideoAmount = video.Label,
        });
        collect.Button.Clicked += controller.Claim;
        video.Clicked += controller.AdClicked;
        dialog.CloseButton.Clicked += controller.Hide;
        return controller;
    }

    /// <summary>
    /// Lays out one line of icon, name and value. It changes the label passed in: Flex = 1 gives
    /// the name the width left over, which pushes the value to the right end.
    /// </summary>
    private static Well Fact(Sprite icon, Label name, Widget value)
    {
        (name.Flex, name.Align) = (1, Anchor.Left);
        return new Well
        {
            Height = 72,
            Padding = Insets.Symmetric(Theme.Gap),
            Children = [new Row { Anchor = Anchor.Fill, Spacing = Theme.Gap, Children = [new Image(icon, 52), name, value] }],
        };
    }
}
