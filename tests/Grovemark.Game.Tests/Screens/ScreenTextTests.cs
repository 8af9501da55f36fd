/*
 * Checks that the text on the game's screens can be read. The theory takes a screen tour in one of
 * four languages and, at each stop, asks Proofreader for faults at three sizes. The fact gives the
 * proofreader a canvas with deliberate faults, so that an empty list in the theory means
 * something.
 */
using Grovemark.Playtest.Scenarios.Gallery;
using Grovemark.Playtest.Scenarios.Gallery.Screens;

namespace Grovemark.Game.Tests.Screens;

public sealed class ScreenTextTests
{
    /// <summary>Each stop is read at every size, and the tour goes on at the last.</summary>
    internal static readonly (int Width, int Height)[] Sizes = [(1024, 768), (2560, 1080), (1280, 720)];

    /// <summary>
    /// The tours go by name and are looked up again in the test, where Single throws if two tours
    /// share one.
    /// </summary>
    public static IEnumerable<object[]> ToursAndLanguages =>
        from tour in Tour.All().OfType<ScreenTour>()
        from language in (string[])["en", "es", "de", "ru"]
        select new object[] { tour.Name, language };

    [IsolatedTheory]
    [MemberData(nameof(ToursAndLanguages))]
    public void Every_screen_can_be_read_at_every_size(string tour, string language)
    {
        List<(string Fault, string Place)> faults = [];
        var stops = 0;
        // The tour starts at the last of the sizes, which is also the one that the loop below
        // leaves set, so it moves between stops at 1280x720.
        Tour.All().Single(candidate => candidate.Name == tour).Take(new() { Language = language, ScreenSize = Sizes[^1] }, stop =>
        {
            stops++;
            foreach (var (width, height) in Sizes)
            {
                Screen.Resize(width, height);
                faults.AddRange(Proofreader.Faults().Select(fault => (fault, $"{stop} at {width}x{height}")));
            }
        });

        // A tour that made no stop would find no fault either, and would pass.
        Assert.NotEqual(0, stops);
        // A fault that shows at several stops or sizes is reported once, with the first place
        // where it was found.
        var report = faults.DistinctBy(found => found.Fault).Select(found => $"{found.Place}: {found.Fault}");
        Assert.True(faults.Count == 0, string.Join('\n', report));
    }

    [IsolatedFact]
    public void The_proofreader_finds_each_kind_of_fault_but_none_under_a_dialog()
    {
        GameContent.Install();
        // The first four children have one fault each; the last two share the default place, and
        // so overlap.
        var canvas = new Canvas
        {
            Children =
            [
                new Label("hunterKilled") { Anchor = Anchor.Top },
                new Label("Squeezed") { Anchor = Anchor.Left, Width = 64 },
                new Label("Lost") { Anchor = Anchor.Right, Offset = new Vector2(32, 0) },
                new Plate { Anchor = Anchor.Bottom, Size = new(64), Children = [new Label("Far too long") { Width = 320 }] },
                new Label("Above"),
                new Label("Below"),
            ],
        };
        SceneLoader.Add(canvas);
        Assert.Collection(
            Proofreader.Faults(),
            fault => Assert.StartsWith("'hunterKilled' is a raw key", fault),
            fault => Assert.StartsWith("'Squeezed' is only", fault),
            fault => Assert.StartsWith("'Lost' is off the screen", fault),
            fault => Assert.StartsWith("'Far too long' spills", fault),
            fault => Assert.StartsWith("'Above' overlaps 'Below'", fault));

        // The five faults are still on the canvas, but now lie under the scrim.
        canvas.AddChild(new Scrim());
        Assert.Empty(Proofreader.Faults());
    }
}
