/*
 * Checks the character road, where scans pay for the next character, through the menu's buttons
 * and, for the card layout, directly through CharacterRoadStop. Each test logs in with a prepared
 * purse or set of characters; Restart then shows what the server really stored.
 */
namespace Grovemark.Game.Tests.Menu.Winnings;

public sealed class CharacterRoadTests : ProgressTest
{
    [IsolatedFact]
    public void Scans_unlock_the_chosen_character_and_the_celebration_stays_above_the_next_choice()
    {
        // The goal is 70, so the video has to bring at least the 9 missing scans. Unlocking uses
        // them up, and the next goal of 140 starts from 0.
        Launch(new() { Account = Holding((CurrencyType.SCAN, 61)) });
        Game.WaitForMenu();
        Press("Delver", "CharacterDiscovery");
        Assert.True(GameDriver.Shows("Currently unlocking") && GameDriver.Shows("61/70"));
        WatchVideo();
        Game.StepUntil(() => GameDriver.Shows("Ready to unlock"));
        Assert.Null(GameDriver.FindButton("Video"));

        Press("UnlockCharacter");
        Game.StepUntil(Menu.ChooseCharacterUnlockPanel.IsShown);
        Press("Continue", "Wren", "Delver", "SelectCharacter");
        Restart();
        Assert.Equal((13, 0), (Progress.GetCurrentCharacter().CharacterId, Held(CurrencyType.SCAN)));
        Assert.True(GameDriver.Shows("0/140"));
    }

    [IsolatedFact]
    public void With_scans_to_spare_the_page_leads_to_the_road_and_a_failed_unlock_changes_nothing()
    {
        OpenMenu(Holding((CurrencyType.SCAN, 500)));
        Press("Characters", "Rook", "UnlockCharacter");
        Assert.Same(Menu.GetCharacterRoad(), Menu.GetCurrentPanel());

        TestLog.ExpectError(ServerDown);
        Tap.Failing = ServerFunctions.CharacterDiscovery;
        Press("UnlockCharacter");
        // Checks that the wait has ended too, since a failed call must give the screen back to the
        // player.
        Assert.True(IsUp(Menu.NetworkError) && !IsWaiting && Playable(Rook).IsLocked);
    }

    /// <summary>
    /// Cards are split by semicolons and names by blanks, so an empty entry is a card that names
    /// nobody: the first case draws six cards, the fourth and sixth unnamed. Owning Wren and
    /// Carapax cuts the second card down to Delver.
    /// </summary>
    [IsolatedTheory]
    [InlineData("", "Rook; Wren Carapax Delver; Rook Wren Carapax Delver; ; Brakk Matron; ")]
    [InlineData("wren carapax", "Rook; Delver; Rook; Delver; Brakk Matron; ")]
    [InlineData("wren carapax delver brakk", "Rook; Matron")]
    public void The_road_skips_a_step_that_has_nobody_left_and_does_not_name_the_same_candidates_twice(string owned, string cards)
    {
        var items = owned.Split(' ', StringSplitOptions.RemoveEmptyEntries).ToDictionary(key => $"character.{key}", _ => 21);
        LogIn(GameDriver.ReturningPlayer with { Items = items });
        // The first step is left out and Rook is passed as the character being unlocked, so he
        // heads each result.
        var stops = CharacterRoadStop.Along(
            CharacterDiscoveryManager.Instance.GetRoadConfiguration().Steps.Skip(1), Playable(Rook));
        var drawn = stops.Select(stop => string.Join(' ', stop.Characters.Select(face => face.CharacterName))).ToList();
        var lines = string.Join('\n', drawn.Select(card => card.Length > 0 ? card : "(a card that names nobody)"));
        Assert.True(
            string.Join("; ", drawn) == cards,
            $"With \"{owned}\" owned, the cards are now, one a line:\n{lines}\nwhich is \"{string.Join("; ", drawn)}\"");
    }

    [IsolatedFact]
    public void A_finished_road_shows_its_end_and_scans_without_a_goal()
    {
        OpenMenu(Holding((CurrencyType.SCAN, 12)) with { AllCharacters = true });
        var button = Only<CharacterDiscoveryButtonController>();
        // Only the amount, with no goal behind it, as nothing is left to unlock.
        Assert.Equal(("12", false, false), (button.Amount.Text, button.CharImage.Enabled, button.NotificationObject.ActiveSelf));
        Press("CharacterDiscovery");
        Assert.True(GameDriver.Shows("RoadFinished"));
        Assert.Empty(SceneLoader.FindAll<CharacterRoadCardController>());
    }
}
