/*
 * Opens a window, has a ShowcaseTour go through its steps in a fixed order and reports what each
 * step measured. The outcome is always a success, so the figures are there for the reader to
 * judge.
 */
using System.CommandLine;
using Grovemark.Desktop.Windowing;
using Grovemark.Playtest.Scenarios;

namespace Grovemark.Playtest.Showcase;

/// <summary>Shows the renderer off in the real window, and reports what it measured in the pictures.</summary>
public sealed class ShowcaseScenario : Scenario
{
    public ShowcaseScenario()
        : base("showcase", "Walks a hunter round a wall in the real window, in both views and at every quality level.")
    {
        // The option comes from the base class and is made compulsory for this command, since the
        // tour needs a folder for its pictures.
        Shots.Required = true;
        Command.Add(Shots);
    }

    protected override Outcome Run(ParseResult options)
    {
        using var window = new GameWindow(1280, 720);
        var tour = new ShowcaseTour(window, options.GetValue(Shots)?.FullName ?? ".");
        var (inTheBeam, behindTheWall, behindTheWallLater) = tour.WalkRoundTheWall();
        // Read straight after the walk, before the later steps can change it.
        var drawCalls = window.DrawCalls;
        var strideChange = tour.RunOnTheSpot();
        var (buttonChange, clicks) = tour.UseTheButton();
        // One time for each quality level, in the order of the list. ToArray makes the measuring
        // happen here; left lazy, it would run only when the report is read, after the game loop
        // has stopped.
        var frameMs = Enumerable.Range(0, QualityLevel.All.Count).Select(tour.TimeQualityLevel).ToArray();
        var meshesLeaked = tour.ReloadTheScene();
        tour.ShowTheOtherLooks();
        GameLoop.Stop();

        return new Outcome(true, new
        {
            inTheBeam,
            behindTheWall,
            behindTheWallLater,
            strideChange,
            buttonChange,
            clicks,
            drawCalls,
            frameMs,
            meshesLeaked,
        });
    }
}
