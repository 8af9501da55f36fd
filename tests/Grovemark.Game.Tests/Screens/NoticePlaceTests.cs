using Grovemark.Server.Hosting;

namespace Grovemark.Game.Tests.Screens;

public sealed class NoticePlaceTests
{
    private const string GuestId = "0b5e55ed-0000-4000-8000-0000000000c2";
    private const string Damage = "{ \"lanag\": \"de-DE\", \"framera";

    /// <summary>Long enough for the notice and the page under it to have come in.</summary>
    private const float EntranceSeconds = 0.3f;

    /// <summary>Those at which the texts of every screen are read, and the size of a common laptop's screen.</summary>
    private static readonly (int Width, int Height)[] Sizes = [.. ScreenTextTests.Sizes, (1600, 900)];

    private static Widget Notice => GameDriver.Showing<Card>(SceneLoader.Roots.Single(root => root.Name == "Notification")).First();

    /// <summary>
    /// Each notice of a start is drawn over the start-up screen and then over the first tutorial's opening page, which
    /// begin with the logo and with the tutorial's heading.
    /// </summary>
    [IsolatedTheory]
    [InlineData("SettingsDamaged", "en")]
    [InlineData("AccountRestored", "es")]
    [InlineData("AccountDamaged", "de")]
    [InlineData("AccountMissing", "ru")]
    public void A_notice_of_the_start_covers_neither_the_logo_nor_the_first_tutorials_heading(string notice, string language)
    {
        var data = Directory.CreateTempSubdirectory("grovemark-");
        try
        {
            var account = Path.Combine(data.FullName, "account.json");
            File.WriteAllText(Path.Combine(data.FullName, notice == "SettingsDamaged" ? "preferences.json" : account), Damage);
            if (notice == "AccountRestored")
            {
                File.WriteAllText(Preferences.CopyOf(account), """{ "cuijf_4fw": "4" }""");
            }

            var guest = notice == "AccountMissing" ? GuestId : null;
            using var game = GameDriver.Start(new() { DataFolder = data.FullName, Language = language, GuestId = guest });
            game.StepUntil(() => SceneLoader.Roots.Any(root => root.Name == "Notification" && GameDriver.Shows(notice, root)));
            game.StepSeconds(EntranceSeconds);
            AssertApart(GameDriver.Showing<Image>().Single(image => image.Sprite == Icons.Brand.Logo), "the logo");

            if (guest is null)
            {
                game.Press("PlayAsGuest");
            }

            game.StepUntil(() => GameDriver.Shows("TutorialFirstOfTwo"));
            game.StepSeconds(EntranceSeconds);
            var heading = GameDriver.Showing<Label>()
                .Single(label => label.Text == LocalizationManager.Instance.GetLocalizedValue("TutorialFirstOfTwo"));
            Assert.True(GameDriver.Shows(notice), "The notice left before the tutorial opened.");
            AssertApart(heading, "the tutorial's heading");
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    /// <summary>
    /// The notices of a returning player's start stay up into the home screen, and a notification may come at any time
    /// there. The home screen keeps its buttons in columns at its edges and in rows at its top and bottom.
    /// </summary>
    [IsolatedTheory]
    [InlineData("start")]
    [InlineData("notification")]
    public void A_notice_covers_no_button_of_the_home_screen(string notice)
    {
        var data = Directory.CreateTempSubdirectory("grovemark-");
        try
        {
            if (notice == "start")
            {
                // The account's file was removed and the settings damaged while the game was closed, which the one notice
                // tells in two texts.
                using (var earlier = EmbeddedServer.Start(data.FullName))
                {
                    earlier.Seed(GuestId, GameDriver.ReturningPlayer);
                }

                File.WriteAllText(
                    Preferences.CopyOf(Path.Combine(data.FullName, "account.json")), $$"""{ "jkno8378i1z": "{{GuestId}}" }""");
                File.WriteAllText(Path.Combine(data.FullName, "preferences.json"), Damage);
            }

            using var game = notice == "start"
                ? GameDriver.Start(new() { DataFolder = data.FullName })
                : GameDriver.StartAtHome(new() { DataFolder = data.FullName });
            var menu = game.WaitForMenu();
            game.AnswerUnlockChoice();
            if (notice == "notification")
            {
                var texts = LocalizationManager.Instance;
                NotificationToast.Show(texts.GetLocalizedValue("AccountRestored"), texts.GetLocalizedValue("AccountRestoredMissingText"));
            }

            game.StepSeconds(EntranceSeconds);
            Assert.True(menu.GetHomePanel().IsShown() && SceneLoader.Roots.Any(root => root.Name == "Notification"));
            foreach (var button in GameDriver.Showing<Button>().Where(button => button.IsReachable))
            {
                AssertApart(button, $"the button {button.Path}");
            }
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    private static void AssertApart(Widget covered, string name)
    {
        foreach (var (width, height) in Sizes)
        {
            Screen.Resize(width, height);
            var (notice, under) = (Notice.ScreenRect, covered.ScreenRect);
            Assert.False(notice.Overlaps(under), $"At {width}x{height} the notice at {notice} covers {name} at {under}.");
        }
    }
}
