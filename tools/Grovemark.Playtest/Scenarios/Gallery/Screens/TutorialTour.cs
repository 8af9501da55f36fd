/*
 * Lets one TutorialPupil play until a lesson comes up that has not been seen, halts it for a
 * picture, and lets it play on until the match result shows. The nested classes fix the side and
 * need no arguments, as the search for tours requires.
 */
namespace Grovemark.Playtest.Scenarios.Gallery.Screens;

/// <summary>Plays a tutorial, and stops at each of its tips and at each ability that it points out.</summary>
public abstract class TutorialTour(string side) : ScreenTour($"tutorial-{side}")
{
    private const float FadeInSeconds = 0.35f;

    protected override GameDriver Start(DriverOptions options) => GameDriver.StartInTutorial(side == "monster", options);

    protected override void Walk()
    {
        Game.CloseIntro();
        var (hud, pupil, seen) = (GameplayUiController.GetInstance(), new TutorialPupil(), new HashSet<string>());
        while (true)
        {
            // Add is true only for a new text, so a tip that stays up stops the play once. The
            // result is tested first, and then no lesson is added.
            Game.PlayUntil(pupil, () => hud.IsShowingMatchResult() || (Lesson() is { } lesson && seen.Add(lesson)));
            if (hud.IsShowingMatchResult())
            {
                return;
            }

            new Hands().Walk(Vector3.Zero);
            Look($"{Name}-{seen.Count}", FadeInSeconds);
        }
    }

    /// <summary>
    /// A visible tip wins over a hinted ability; with neither, null lets the play go on.
    /// </summary>
    private static string? Lesson() => IngameMessagesController.GetInstance().Tip is { SceneObject.ActiveSelf: true } tip
        ? tip.Text.Text
        : TutorialPupil.HintedAbility is not AbilityType.NONE and var ability ? $"{ability}" : null;

    public sealed class Hunter() : TutorialTour("hunter");

    public sealed class Monster() : TutorialTour("monster");
}
