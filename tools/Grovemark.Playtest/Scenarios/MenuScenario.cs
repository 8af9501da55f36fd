/*
 * Logs in as a prepared guest and walks through the menu, taking a picture at each stop. The steps
 * called by Run must keep their order, since each starts on the screen where the one before it
 * ended. Visit presses a button and hands over to Look, which lets the screen settle before the
 * shot. The run succeeds if the walk ends on the home panel.
 */
using System.CommandLine;
using Grovemark.Server.Accounts;

namespace Grovemark.Playtest.Scenarios;

/// <summary>A walk from the login choices through the menu's own screens and dialogs, by mouse and keys.</summary>
public sealed class MenuScenario : Scenario
{
    /// <summary>
    /// The same id goes into local storage and into the server's seed, which is how the guest login
    /// finds the prepared account.
    /// </summary>
    private const string GuestId = "0b5e55ed-0000-4000-8000-000000000002";

    /// <summary>Long enough for a screen to slide in.</summary>
    private const float SettleSeconds = 0.6f;

    private readonly Option<string> _language =
        new("--language") { Description = "Two letters.", DefaultValueFactory = _ => "en" };
    private readonly Option<int> _width = new("--width") { DefaultValueFactory = _ => 1920 };
    private readonly Option<int> _height = new("--height") { DefaultValueFactory = _ => 1080 };

    public MenuScenario()
        : base("menu", "Starts the game and walks through home, modes, shop, settings and the dialogs.")
    {
        foreach (var option in (Option[])[_language, _width, _height, Shots])
        {
            Command.Add(option);
        }
    }

    protected override Outcome Run(ParseResult options)
    {
        using var game = GameDriver.Start(new()
        {
            Shots = options.GetValue(Shots),
            Language = options.GetRequiredValue(_language),
            ScreenSize = (options.GetValue(_width), options.GetValue(_height)),
        });
        LogIn(game);
        VisitModes(game);
        VisitShop(game);
        VisitSettings(game);
        VisitPrompts(game);
        VisitMatchSettings(game);
        return new Outcome(
            MenuSceneController.GetInstance().GetCurrentPanel().IsHome(), new { name = AccountManager.Instance.GetUserName() });
    }

    private static void Look(GameDriver game, string name)
    {
        game.StepSeconds(SettleSeconds);
        game.Shot(name);
    }

    private static void Visit(GameDriver game, string button, string name)
    {
        game.Press(button);
        Look(game, name);
    }

    private static void LogIn(GameDriver game)
    {
        game.StepSeconds(SettleSeconds);
        Look(game, "login");
        Visit(game, "Settings", "login-settings");
        game.Tap(Key.Escape);

        // A guest who is past the tutorials, and has no name yet.
        LocalStorageManager.Instance.SetAnonymousId(GuestId);
        // Seeded before PlayAsGuest is pressed, so that the account is there when the game asks
        // for it.
        game.Server.Seed(GuestId, new AccountSeed
        {
            Skulls = 140,
            Currencies = new() { [CurrencyType.STARTFUEL] = 45, [CurrencyType.CREDIT] = 1280, [CurrencyType.MUTAGEN] = 340 },
        });
        game.Press("PlayAsGuest");
        // Waits for a state and not for a time, so that the loading picture shows the same stage
        // on a slow or a fast machine.
        game.StepUntil(SplashSceneController.HasFetchedInventory);
        game.Shot("loading");
        game.WaitForMenu();
        game.Type(GameDriver.Showing<TextField>().Single(), "owl");
        game.Tap(Key.Enter);
        Look(game, "name");
        // Single needs exactly one text field on show, so the walk relies on the name dialog still
        // being open after the first, shorter name was entered.
        game.Type(GameDriver.Showing<TextField>().Single(), "nightowl");
        game.Press("SetNickname");
        // With the wait inside Look this makes 2.6 seconds before the home picture.
        game.StepSeconds(2);
        Look(game, "home");
    }

    private static void VisitModes(GameDriver game)
    {
        Visit(game, "Mode", "modes");
        Visit(game, "Carnage Duel", "mode-detail");
        game.Tap(Key.Escape);
        game.Press("Containment");
        game.Press("Containment");
    }

    private static void VisitShop(GameDriver game)
    {
        Visit(game, "Shop", "shop");
        Visit(game, "ExchangeCREDIT", "purchase");
        game.Press("Confirm");
        Visit(game, "ShopCosmetics", "cosmetics");
        // Takes the first card found, whatever it is called, and presses it by its object's name.
        // The index throws if there is none, so the cosmetics page must have been opened first.
        Visit(game, SceneLoader.FindAll<CosmeticShopCardController>()[0].SceneObject.Name, "shortfall");
        game.Tap(Key.Escape);
        game.Press("Home");
    }

    private static void VisitSettings(GameDriver game)
    {
        Visit(game, "Settings", "settings");
        Visit(game, "DeleteAccount", "delete-account");
        // Backs out of the deletion, as the rest of the walk needs the account.
        game.Press("KeepAccount");
        Visit(game, "Language", "languages");
        game.Press("Home");
    }

    // The game offers these by itself only after a won match.
    private static void VisitPrompts(GameDriver game)
    {
        MenuSceneController.GetInstance().ShowRateDialog();
        Visit(game, "Star4", "rating");
        game.Press("DontAsk");
        MenuSceneController.GetInstance().ShowCommunityDialog();
        // The community dialog gets 3.6 seconds in all before its picture, against 0.6 for most
        // screens.
        game.StepSeconds(3);
        Look(game, "community");
        game.Press("Close");
    }

    private static void VisitMatchSettings(GameDriver game)
    {
        MainThread.Run(MenuSceneController.GetInstance().StartTrainingGame);
        // The match counts as begun once the player has a character of their own, and only then
        // are its settings opened.
        game.StepUntil(() => Hands.Own is not null);
        Visit(game, "Settings", "match-settings");
        game.Press("Close");
        game.Press("Exit");
        // The error dialog is shown by hand on the menu that has just come back; no connection is
        // cut for it.
        game.WaitForMenu().NetworkError.Show();
        Look(game, "network-error");
        game.Press("TryAgain");
        // One step lets the press take effect, as the wait could otherwise end at once on the menu
        // that is still up. The second wait leaves the game at the menu for the check in Run.
        game.Step();
        game.WaitForMenu();
    }
}
