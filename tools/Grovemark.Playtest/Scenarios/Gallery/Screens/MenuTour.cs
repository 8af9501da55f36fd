/*
 * Drives the menu as a player would, from login to a training match and back. The visits form one
 * chain: each has to leave the screen on which the next finds its buttons, so reordering or
 * dropping a step can break later ones. LogIn comes first, since it creates the account and its
 * money that the shop visit draws on.
 */
using Grovemark.Server.Accounts;

namespace Grovemark.Playtest.Scenarios.Gallery.Screens;

/// <summary>A walk from the login choices through the menu's own screens and dialogs, by mouse and keys.</summary>
public sealed class MenuTour() : ScreenTour("menu")
{
    private const string GuestId = "0b5e55ed-0000-4000-8000-000000000002";

    protected override GameDriver Start(DriverOptions options) =>
        GameDriver.Start(options with { RemoteValues = OutsideWorld.Community });

    protected override void Walk()
    {
        LogIn();
        VisitModes();
        VisitShop();
        VisitSettings();
        VisitPrompts();
        VisitMatchSettings();
    }

    private void LogIn()
    {
        Look("login", 1.5f);
        Visit("Settings", "login-settings");
        Game.Tap(Key.Escape);

        // A guest who is past the tutorials, and has no name yet.
        LocalStorageManager.Instance.SetAnonymousId(GuestId);
        // Seeded under the same id before the guest logs in, so the login meets an account that
        // already has these balances.
        Game.Server.Seed(GuestId, new AccountSeed
        {
            Skulls = 140,
            Currencies = new() { [CurrencyType.STARTFUEL] = 45, [CurrencyType.CREDIT] = 1280, [CurrencyType.MUTAGEN] = 340 },
        });
        Game.Press("PlayAsGuest");
        Game.StepUntil(SplashSceneController.HasFetchedInventory);
        // Taken between the inventory's arrival and the menu's, while the loading screen is still
        // up.
        Game.Shot("loading");
        Game.WaitForMenu();
        // Single throws unless exactly one text field is showing. The same lookup after Enter
        // therefore also needs the name dialog to be still open.
        Game.Type(GameDriver.Showing<TextField>().Single(), "owl");
        Game.Tap(Key.Enter);
        Look("name");
        Game.Type(GameDriver.Showing<TextField>().Single(), "nightowl");
        Game.Press("SetNickname");
        Game.StepSeconds(2);
        Look("home");
    }

    private void VisitModes()
    {
        Visit("Mode", "modes");
        Visit("Carnage Duel", "mode-detail");
        Game.Tap(Key.Escape);
        Game.Press("Containment");
        Game.Press("Containment");
    }

    private void VisitShop()
    {
        Visit("Shop", "shop");
        Visit("ExchangeCREDIT", "purchase");
        Game.Press("Confirm");
        Visit("ShopCosmetics", "cosmetics", 4);
        // Presses whichever cosmetic card is found first, by its object's name, so at least one
        // must be in the scene.
        Visit(SceneLoader.FindAll<CosmeticShopCardController>()[0].SceneObject.Name, "shortfall");
        Game.Tap(Key.Escape);
        Game.Press("Home");
    }

    private void VisitSettings()
    {
        Visit("Settings", "settings");
        Visit("DeleteAccount", "delete-account");
        // Declines the deletion, as the later visits still play on this account.
        Game.Press("KeepAccount");
        Visit("Language", "languages");
        Game.Press("Home");
    }

    // The game offers these by itself only after a won match.
    private void VisitPrompts()
    {
        MenuSceneController.GetInstance().ShowRateDialog();
        Visit("Star4", "rating");
        Game.Press("DontAsk");
        MenuSceneController.GetInstance().ShowCommunityDialog();
        Game.StepSeconds(3);
        Look("community");
        Game.Press("Close");
    }

    private void VisitMatchSettings()
    {
        MainThread.Run(MenuSceneController.GetInstance().StartTrainingGame);
        Game.StepUntil(() => Hands.Own is not null);
        Visit("Settings", "match-settings");
        Game.Press("Close");
        Game.Press("Exit");
        // The dialog is opened by hand on the menu that WaitForMenu returns. No connection has
        // failed.
        Game.WaitForMenu().NetworkError.Show();
        Look("network-error");
        Game.Press("TryAgain");
        // Lets one step pass so that the press is handled before the menu is awaited again.
        Game.Step();
        Game.WaitForMenu();
    }
}
