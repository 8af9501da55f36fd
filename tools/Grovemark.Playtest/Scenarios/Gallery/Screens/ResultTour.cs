namespace Grovemark.Playtest.Scenarios.Gallery.Screens;

/// <summary>From PLAY through a public lobby to a win that pays a streak's reward, a video, and the next lobby.</summary>
public sealed class ResultTour() : ScreenTour("result")
{
    protected override GameDriver Start(DriverOptions options) =>
        GameDriver.StartAtHome(options with { Account = GameDriver.Veteran with { WinStreak = 2 } });

    protected override void Walk()
    {
        Visit("Play", "lobby-searching", 2);
        Game.StepUntil(() => GameDriver.Shows("Starting"));
        Look("lobby-starting");
        Game.DecideMatch(victory: true);
        Game.CountRewards("victory");
        Game.Press("DoubleReward");
        Game.StepUntil(() => GameDriver.Shows("DoubleReward"), limitSeconds: 60);
        Look("victory-doubled", 2.5f);
        Visit("PlayAgain", "lobby-again", 2);
    }
}
