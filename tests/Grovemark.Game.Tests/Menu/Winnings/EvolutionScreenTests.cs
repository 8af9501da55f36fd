/*
 * Plays the evolution screen by pressing buttons and compares what it shows with the tree's own
 * state: claiming steps, paying a shortfall, and filling and collecting a generator. Each screen
 * test opens a menu with chosen holdings and reads Panel and Tree, which look up the current
 * objects on every use and so can be read again after Restart. Restart keeps only what the server
 * has kept, so the checks after it also prove that a claim was recorded. The countdown texts are
 * checked without a menu.
 */
using static Grovemark.Game.Menu.Tree.EvolutionTreeStepController;

namespace Grovemark.Game.Tests.Menu.Winnings;

public sealed class EvolutionScreenTests : ProgressTest
{
    private static EvolutionTreeMenuPanelController Panel => Menu.GetEvolutionPanel();

    private static EvolutionTreeManager Tree => EvolutionTreeManager.Instance;

    [IsolatedFact]
    public void Each_view_shows_the_step_of_its_number_through_every_phase_and_after_a_restart()
    {
        const int claims = 31;
        OpenMenu(Holding((CurrencyType.EVOLUTION_POINT, 30000)));
        Press("Evolution");
        var walked = new List<EvolutionStep>();
        for (var claim = 1; claim <= claims; claim++)
        {
            // The step is noted before the press, since claiming it makes the next step the
            // current one.
            walked.Add(Tree.GetCurrentEvolutionStep());
            Assert.Same(walked[^1], Panel.GetCurrentStep().GetStep());
            Press("Claim", "Choose");
            Assert.Equal(claim, Tree.GetCurrentEvolutionHistoryStep());
            AssertStrip();

            // Just past the end of the first phase, and once the last one has begun again.
            if (claim is 8 or claims)
            {
                Restart();
                Press("Evolution");
                AssertStrip();
            }
        }

        // Expects up to seven claimed steps and 35 more after them. After claim 3 the views run
        // from 1 to 38; after claim 8 they run from 2 to 43, and step 1 has left the strip.
        void AssertStrip()
        {
            var behind = Math.Min(walked.Count, 7);
            var views = Panel.Steps.Cards;
            Assert.Equal(Enumerable.Range(walked.Count - behind + 1, behind + 35), views.Select(view => view.GetStepIndex()));
            Assert.Equal(
                walked.TakeLast(behind),
                views.Where(view => view.State == EvolutionStepState.CLAIMED).Select(view => view.GetStep()));
            // Of a claimed view's cards, only the one for the last entry of its content may be up.
            Assert.All(
                views.Take(behind), view => Assert.Same(view.GetCard(view.GetStep().Content.Count - 1), view.Cards.Single(IsUp)));
        }
    }

    [IsolatedFact]
    public void Points_from_the_skull_road_unlock_the_step_and_starfuel_or_a_video_covers_a_shortfall()
    {
        OpenMenu(Holding((CurrencyType.EVOLUTION_POINT, 135), (CurrencyType.STARTFUEL, 4)) with
        {
            Skulls = 125,
            SkullRoadCollected = 100,
        });
        Press("Evolution");
        Assert.Equal(EvolutionStepState.UNLOCKING, Panel.GetCurrentStep().State);
        Press("Home", "Skulls", "Claim", "Evolution");
        // The road's card adds 250 points to the 135 held, which makes 385 against a price of 250.
        Assert.True(GameDriver.Shows("UNLOCKED") && GameDriver.Shows("385/250"));

        // This claim leaves 385 - 250 = 135 points, too few for the next step, so the video and
        // then all four starfuel make up the rest.
        Press("Claim", "Choose");
        WatchVideo();
        Assert.Equal("4", Panel.GetCurrentStep().UnlockStarfuelPrice.Text);
        Press("UnlockNow", "Confirm", "Choose");
        Game.StepUntil(() => GameDriver.Shows("GeneratorUpgraded"));
        Assert.Equal(" +4", Panel.GetGenerator(CurrencyType.SCAN).GenerationAmount.Text);
        Restart();
        Assert.Equal((0, 0, 60), (Held(CurrencyType.EVOLUTION_POINT), Held(CurrencyType.STARTFUEL), Held(CurrencyType.MUTAGEN)));
        Assert.Equal((2, 4), (Tree.GetCurrentEvolutionHistoryStep(), Tree.GetGenerationAmount(CurrencyType.SCAN)));
    }

    [IsolatedFact]
    public void A_generator_fills_while_it_is_watched_skips_time_for_a_video_and_is_collected_once()
    {
        OpenMenu();
        Press("Evolution");
        var generator = Panel.GetGenerator(CurrencyType.CREDIT);
        Game.Clock.Advance(TimeSpan.FromDays(1));
        Game.StepSeconds(2);
        Assert.Equal(("75/75", "Full"), (generator.StoredAmount.Text, generator.TimeText.Text));

        Game.Press("Collect", generator.SceneObject);
        Game.StepSeconds(2);
        Assert.Equal(
            ("0/75", "59m", false),
            (generator.StoredAmount.Text, generator.TimeText.Text, generator.Face.ClaimButton.ActiveSelf));

        Press("CreditGenerator");
        WatchVideo();
        Assert.Equal("10/75", generator.StoredAmount.Text);
        Press("Collect");
        Restart();
        // 75 from the full generator and 10 from the skipped time make 85, so neither collection
        // was paid twice.
        Assert.Equal((85, 0), (Held(CurrencyType.CREDIT), Tree.GetStoredCurrency(CurrencyType.CREDIT)));
    }

    /// <summary>
    /// 4800 seconds are 80 minutes: the widget keeps only the hour, while the dialog adds the 20
    /// minutes and ends in a space, which the comparison counts.
    /// </summary>
    [IsolatedTheory]
    [InlineData(4800, "1h", "1hour 20min ")]
    [InlineData(303, "5m", "5min 3sec")]
    [InlineData(42, "42s", "42sec")]
    public void A_countdown_is_short_on_the_widget_and_finer_in_the_dialog(int seconds, string widget, string dialog)
    {
        var time = TimeSpan.FromSeconds(seconds);
        Assert.Equal((widget, dialog), (GeneratorCountdown.FormatShort(time), GeneratorCountdown.FormatLong(time)));
    }
}
