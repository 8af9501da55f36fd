/*
 * Tests the choice of a game mode as the player's skulls open it up: no button for a beginner,
 * locked and newly opened cards, and cards with a time window. The skulls in the seeded account
 * decide which cards are open, and the start time given to the driver decides where a window
 * stands.
 */
using Grovemark.Server.Accounts;

namespace Grovemark.Game.Tests.Menu;

public sealed class ModeChoiceTests : MenuTest
{
    /// <summary>
    /// 140 skulls open Containment but not Carnage Duel, which needs 250.
    /// </summary>
    private static readonly AccountSeed WithContainment = GameDriver.ReturningPlayer with { Skulls = 140 };

    private static string CurrentMode => ProgressManager.Instance.GetCurrentGameMode().GetModeName();

    [IsolatedFact]
    public void A_beginner_has_no_mode_button()
    {
        OpenMenu(GameDriver.ReturningPlayer with { Skulls = 59 });
        Assert.Null(GameDriver.FindButton("Mode"));
    }

    [IsolatedFact]
    public void A_locked_mode_explains_itself_and_a_new_one_pays_a_gift_before_it_can_be_chosen()
    {
        OpenMenu(WithContainment);
        Game.Press("Mode");
        Assert.Equal(["Carnage", "Containment", "Carnage Duel"], Menu.ModeSelection.Cards.Children.Select(card => card.Name));
        Assert.True(Reads("Carnage Duel", "140/250"));
        // Pressing a locked card opens its details instead of choosing it.
        Game.Press("Carnage Duel");
        Assert.True(IsUp(Menu.ModeSelection.DetailDialog));
        Game.Tap(Key.Escape);

        // The first press on a newly opened mode pays its gift and leaves Carnage current. Only
        // the second press chooses it.
        Game.Press("Containment");
        Assert.Equal("Carnage", CurrentMode);
        Game.Press("Containment");
        Game.Step(2);
        Assert.True(CurrentMode == "Containment" && Reads("Mode", "Containment"));
        AssertServerAgrees();
        // The sum over all freebie currencies is taken, so the test does not depend on which of
        // them the gift held.
        Assert.True(EconomyRules.FreebieCurrencies.Sum(Held) > 0);
    }

    [IsolatedTheory]
    [InlineData("2019-12-31T23:59:40Z", "Starts in", "New")]
    [InlineData("2099-12-31T23:59:40Z", "Ends in", "EventEnded")]
    public void A_card_counts_down_to_the_edge_of_its_window_and_then_changes(string now, string countdown, string afterwards)
    {
        // Both start times lie 20 seconds before midnight UTC, so the countdown shows at first and
        // a short run of game time crosses the edge.
        OpenMenu(WithContainment, new() { StartTime = DateTimeOffset.Parse(now) });
        Game.Press("Mode");
        Game.Step();
        Assert.Contains(GameDriver.Showing<Label>(Named<Button>("Containment")), label => label.Text.StartsWith(countdown));
        Game.StepUntil(() => Reads("Containment", afterwards));
        Assert.DoesNotContain(GameDriver.Showing<Label>(Named<Button>("Containment")), label => label.Text.StartsWith(countdown));
    }
}
