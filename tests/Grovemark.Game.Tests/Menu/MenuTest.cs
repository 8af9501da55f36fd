using Grovemark.Game.Tests.Backend;
using Grovemark.Server.Accounts;

namespace Grovemark.Game.Tests.Menu;

/// <summary>The base of tests that start the game as a player does, and work its screens with the mouse and keys.</summary>
public abstract class MenuTest : BackendTest
{
    /// <summary>In what the game logs of a call that the tap has failed.</summary>
    protected const string ServerDown = "HTTP 502";

    /// <summary>Long enough for any reward drop to land.</summary>
    private const float DropSeconds = 8;

    protected static MenuSceneController Menu => MenuSceneController.GetInstance();

    protected static bool IsUp(Component screen) => screen.SceneObject.ActiveInHierarchy;

    protected static T Named<T>(string name)
        where T : Widget => GameDriver.Showing<T>().Last(widget => widget.Name == name);

    protected static bool Reads(string buttonName, string keyOrText) => GameDriver.Shows(keyOrText, Named<Button>(buttonName));

    protected void OpenMenu(AccountSeed? account = null, DriverOptions? options = null)
    {
        Launch((options ?? new()) with { Account = account ?? GameDriver.ReturningPlayer });
        Game.WaitForMenu();
        Game.AnswerUnlockChoice();
    }

    /// <summary>Lets the drops land, and checks that a fresh login finds the amounts that the screen shows.</summary>
    protected void AssertServerAgrees()
    {
        CurrencyType[] currencies =
        [
            CurrencyType.STARTFUEL,
            CurrencyType.CREDIT,
            CurrencyType.MUTAGEN,
            CurrencyType.TIER_POINT,
            CurrencyType.SCAN,
        ];
        Game.StepSeconds(DropSeconds);
        Game.EmptyQueue();
        Assert.All(
            SceneLoader.FindAll<CurrencyCounterController>(),
            counter => Assert.Equal($"{Held(counter.CurrencyType)}", counter.Widget.Text));
        var mirrored = Array.ConvertAll(currencies, Held);
        Game.RunStartup();
        Assert.Equal(mirrored, Array.ConvertAll(currencies, Held));
    }
}
