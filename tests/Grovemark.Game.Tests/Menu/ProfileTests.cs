/*
 * Plays the profile panel through presses, clicks and typed text, then checks the sprites, name
 * and balance that result. A purchase or a change of name is driven until its effect shows, after
 * which AssertServerAgrees and Held confirm the cost. Tap.Failing names the route that is made to
 * fail, and it stays in force until set to null, so a test clears it before it tries again. Cards,
 * SpriteOf and Buy serve the icon test, which identifies icons by comparing sprites.
 */
using Grovemark.Server.Hosting;

namespace Grovemark.Game.Tests.Menu;

public sealed class ProfileTests : MenuTest
{
    /// <summary>
    /// Queried anew on each read, so the list follows the panel after it reopens or reorders; a
    /// list kept from before a purchase would show the old order.
    /// </summary>
    private static List<PlayerIconSelectionCardController> Cards =>
        Menu.ProfilePanel.GetComponentsInChildren<PlayerIconSelectionCardController>();

    [IsolatedFact]
    public void An_icon_is_bought_and_worn_everywhere_unless_the_purchase_fails()
    {
        OpenMenu(Holding((CurrencyType.CREDIT, 130)));
        Game.Press("Profile");
        Game.Press("ChangeIcon");
        Assert.Equal([SpriteOf(1), SpriteOf(2)], Cards.Take(2).Select(card => card.Image.Sprite));

        // The errors are allowed and the route is broken before Buy, because the failure follows
        // from the confirming click inside it.
        TestLog.AllowError(ServerDown);
        TestLog.AllowError("Icon Purchase error");
        Tap.Failing = Routes.Purchase.Path;
        Buy(3);
        Game.StepUntil(() => IsUp(Menu.NetworkError));
        // A failed purchase must leave both halves alone: the 130 credits are unspent and icon 1
        // is still worn.
        Assert.Equal((130, 1), (Held(CurrencyType.CREDIT), PlayerInfoManager.Instance.GetCurrentIcon().IconId));

        Tap.Failing = null;
        Game.Press("TryAgain");
        // TryAgain goes back through the splash scene, so the menu is built again and the way to
        // the icon list has to be walked a second time.
        Game.StepUntil(() => SceneController.Current is SplashSceneController);
        Game.WaitForMenu();
        Game.AnswerUnlockChoice();
        Game.Press("Profile");
        Game.Press("ChangeIcon");
        Buy(3);
        Game.StepUntil(() => Menu.ProfilePanel.PlayerIcon.Sprite == SpriteOf(3));
        Game.Press("ChangeIcon");
        // The worn icon has moved to the front: the list began 1, 2 and now begins 3, 2, 1.
        Assert.Equal([SpriteOf(3), SpriteOf(2), SpriteOf(1)], Cards.Take(3).Select(card => card.Image.Sprite));
        Game.Tap(Key.Escape);
        Game.Press("Back");
        Assert.Equal(SpriteOf(3), Menu.GetHomePanel().GetComponentInChildren<PlayerIconSlotController>()?.Widget.Sprite);

        AssertServerAgrees();
        // 130 credits less 30 left means icon 3 cost 100, charged once although the purchase was
        // tried twice.
        Assert.Equal((30, 3), (Held(CurrencyType.CREDIT), PlayerInfoManager.Instance.GetCurrentIcon().IconId));

        // After a restart the home panel has to be built from stored state, which shows that the
        // icon outlives the menu that bought it.
        Menu.Restart();
        Game.Step(2);
        Game.WaitForMenu();
        Assert.Equal(SpriteOf(3), Menu.GetHomePanel().GetComponentInChildren<PlayerIconSlotController>()?.Widget.Sprite);
    }

    [IsolatedFact]
    public void A_new_name_costs_starfuel_and_the_ranks_are_asked_for_until_they_come()
    {
        OpenMenu(Holding((CurrencyType.STARTFUEL, 30)));
        TestLog.AllowError(ServerDown);
        Tap.Failing = Routes.Leaderboard.Path;
        Game.Press("Profile");
        // With the route failing, a second passes and no rank is listed. Once it works, the list
        // must fill within five seconds with no further press, so the panel itself has to ask
        // again.
        Game.StepSeconds(1);
        Assert.False(GameDriver.Shows("1."));
        Tap.Failing = null;
        Game.StepUntil(() => GameDriver.Shows("1."), limitSeconds: 5);

        Game.Press("ChangeName");
        Game.Click((Widget)Menu.ConfirmDialog.ConfirmButton);
        Game.Type(Menu.UserNameSettings.NicknameInput, "nightowl");
        Game.Tap(Key.Enter);
        Game.StepUntil(() => Menu.ProfilePanel.Nickname.Text == "nightowl");
        AssertServerAgrees();
        // 30 held less 5 left puts the price of a name at 25 starfuel.
        Assert.Equal(5, Held(CurrencyType.STARTFUEL));
    }

    [IsolatedFact]
    public void A_name_that_the_server_cannot_store_on_its_full_disk_is_told_so_and_is_set_once_there_is_room()
    {
        OpenMenu(Holding((CurrencyType.STARTFUEL, 30)));
        // Failing picks the call and Refusal the answer it gets, so the dialog must tell a full
        // disk from a lost connection.
        TestLog.AllowError(FullDiskWarning.Answer);
        (Tap.Failing, Tap.Refusal) = (Routes.Function(ServerFunctions.UsernameChange).Path, FullDiskWarning.Refusal);
        Game.Press("Profile");
        Game.Press("ChangeName");
        Game.Click((Widget)Menu.ConfirmDialog.ConfirmButton);
        Game.Type(Menu.UserNameSettings.NicknameInput, "nightowl");
        Game.Tap(Key.Enter);
        Game.StepUntil(() => GameDriver.Shows("NicknameFailedText"));
        Assert.True(GameDriver.Shows("DiskFull") && !GameDriver.Shows("ConnectionLost"));

        Tap.Failing = null;
        // Enter alone is enough here: the dialog is still open and still holds the typed name.
        Game.Tap(Key.Enter);
        Game.StepUntil(() => Menu.ProfilePanel.Nickname.Text == "nightowl");
    }

    private static Sprite SpriteOf(int iconId) => PlayerIconsConfiguration.GetInstance().GetIconById(iconId).Sprite;

    private void Buy(int iconId)
    {
        // Single throws unless exactly one card bears the sprite, so a missing or doubled icon
        // fails here and not at a later check.
        Game.Click((Widget)Cards.Single(card => card.Image.Sprite == SpriteOf(iconId)).SceneObject);
        Game.Click((Widget)Menu.ConfirmDialog.ConfirmButton);
    }
}
