namespace Grovemark.Game.Tests.Menu.Winnings;

/// <summary>The base of tests of the screens on which winnings are spent.</summary>
public abstract class ProgressTest : MenuTest
{
    protected static PlayerCharacter Vesper => Playable(CharacterIds.Vesper);

    protected static PlayerCharacter Gnash => Playable(CharacterIds.Gnash);

    protected static ProgressManager Progress => ProgressManager.Instance;

    protected static bool IsWaiting => GameDriver.Showing<WaitingOverlay>().Any();

    protected static T Only<T>()
        where T : Component => Assert.Single(SceneLoader.FindAll<T>(), IsUp);

    protected void Press(params string[] buttons)
    {
        foreach (var button in buttons)
        {
            Game.Press(button);
        }

        Game.Step(3);
    }

    protected void WatchVideo(SceneObject? within = null)
    {
        Game.Press("Video", within);
        Game.StepUntil(() => !IsWaiting, limitSeconds: 60);
    }

    /// <summary>Goes through start-up to a new menu, which holds only what the server has kept, and no other amounts.</summary>
    protected void Restart()
    {
        AssertServerAgrees();
        var mirrored = CurrencyIds.Held.Select(Held).ToList();

        // Reading the inventory again leaves an equipped skin as it is, unless the server names one.
        foreach (var item in InventoryManager.Instance.GetCharacterItems().Values)
        {
            item.SetSkin(null);
        }

        Menu.Restart();
        Game.Step(2);
        Game.WaitForMenu();
        Assert.Equal(mirrored, CurrencyIds.Held.Select(Held));
    }
}
