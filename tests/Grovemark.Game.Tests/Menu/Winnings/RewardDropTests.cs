/*
 * Checks that rewards flying to their counters are credited exactly once and have a counter to fly
 * to. Drops start from the home panel's origin, while Held and SkullsManager show what has been
 * credited so far, whether a drop lands icon by icon or is cut short. The last test also follows
 * the road's indicator, which comes up when a drop target is asked for.
 */
namespace Grovemark.Game.Tests.Menu.Winnings;

public sealed class RewardDropTests : ProgressTest
{
    private static CurrencyDropOrigin Origin => Menu.GetHomePanel().CurrencyDrop;

    /// <summary>
    /// The rows cover one icon for each unit (4 and 5), slower growth (14 gives 8, 100 gives 14),
    /// and a large amount held to 20 although its square root is about 316.
    /// </summary>
    [Theory]
    [InlineData(4, 4)]
    [InlineData(5, 5)]
    [InlineData(14, 8)]
    [InlineData(100, 14)]
    [InlineData(100000, 20)]
    public void Icons_grow_with_the_root_of_the_amount(int amount, int icons) =>
        Assert.Equal(icons, CurrencyDropController.GetIconCount(amount));

    [IsolatedFact]
    public void A_drop_credits_its_amount_exactly_once_however_it_ends()
    {
        OpenMenu();
        Origin.Drop(CurrencyType.CREDIT, 100);
        Game.StepUntil(() => Held(CurrencyType.CREDIT) > 0);
        // 100 credits fly as 14 icons, and 100 / 14 gives 7 for each with 2 left over, so a part
        // of the sum is a multiple of 7.
        Assert.Equal(0, Held(CurrencyType.CREDIT) % 7);
        Game.StepSeconds(6);
        Assert.Equal(100, Held(CurrencyType.CREDIT));

        // Cut short in flight, cut short while it waits, and with nowhere to land.
        Origin.Drop(CurrencyType.MUTAGEN, 100);
        Origin.Drop(CurrencyType.SKULLS, 20, delay: 10);
        Game.StepUntil(() => Held(CurrencyType.MUTAGEN) > 0);
        // Leaving the panel must credit both drops in full at once: the mutagen in flight, and the
        // 20 skulls still waiting, which bring the total to 50.
        Press("Characters");
        Assert.Equal((100, 50), (Held(CurrencyType.MUTAGEN), SkullsManager.Instance.GetTotalSkulls()));
        Menu.CharacterSelection.SceneObject.AddChild(new DropSpot()).Origin.Drop(CurrencyType.EVOLUTION_POINT, 30);
        Assert.True(TestLog.Contains("No currency drop target."));

        // From a panel that is hidden, and of nothing.
        Origin.Drop(CurrencyType.CREDIT, 5);
        Origin.Drop(CurrencyType.CREDIT, 0);
        Assert.Equal(105, Held(CurrencyType.CREDIT));

        // Twelve seconds outlast the delay of ten, so a drop that was cut short but still ran on
        // would show here as a second credit.
        Game.StepSeconds(12);
        Assert.Equal(
            (100, 50, 30),
            (Held(CurrencyType.MUTAGEN), SkullsManager.Instance.GetTotalSkulls(), Held(CurrencyType.EVOLUTION_POINT)));
        Assert.Empty(SceneLoader.FindAll<CurrencyDropController>());
    }

    [IsolatedFact]
    public void Every_reward_has_a_place_to_land_on_the_panels_that_pay_it()
    {
        OpenMenu(GameDriver.ReturningPlayer with { Skulls = 300 });
        foreach (var button in (string[])["Evolution", "Missions", "Skulls"])
        {
            Press(button);
            var paid = CurrencyIds.Held.Where(type => type != CurrencyType.MISSION_TOKEN || button == "Missions")
                .Where(type => type != CurrencyType.EVOLUTION_POINT || button != "Evolution");
            // A missing target gives null, which Assert.True rejects just as it does false.
            Assert.All(paid, type => Assert.True(Menu.GetCurrentPanel().GetCurrencyDropTarget(type)?.ActiveInHierarchy));
            Press("Home");
        }

        // The road's indicator went with its panel, and otherwise leaves five seconds after the last drop.
        Press("Skulls");
        Assert.Empty(GameDriver.Showing<RoadIndicator>());
        Menu.SkullRoad.GetCurrencyDropTarget(CurrencyType.SCAN);
        Game.StepSeconds(5.15f);
        // This request comes just after the first five seconds have passed and must start a full
        // stay: the indicator is still opaque 4.5 seconds later, and gone after one more.
        Menu.SkullRoad.GetCurrencyDropTarget(CurrencyType.SCAN);
        Game.StepSeconds(4.5f);
        Assert.Equal(1, Assert.Single(GameDriver.Showing<RoadIndicator>()).Alpha);
        Game.StepSeconds(1);
        Assert.Empty(GameDriver.Showing<RoadIndicator>());
    }
}
