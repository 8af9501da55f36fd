/*
 * Play is the whole path: two tutorials, a name, the tiles that the hints point to, ranked matches
 * until the menu has opened up, and a round of its screens. Most steps start from home and lead
 * back to it, and GoHome and PlayRanked make sure of that by waiting for the Play button. Pictures
 * and matches are counted across all the steps, so a step added in the middle renumbers the
 * pictures after it.
 */
namespace Grovemark.Playtest.Scenarios.Journey;

/// <summary>
/// A new player's first hour, by mouse and keys alone. The game is only ever read, to see what its screen would show.
/// </summary>
internal sealed partial class FirstSitting(GameDriver game, int seed)
{
    public const string Name = "wayfarer";

    /// <summary>Even a poor player has opened every screen by then.</summary>
    private const int MostMatches = 40;

    private const float SlideSeconds = 0.7f;
    private const float DropSeconds = 6;

    private int _matches;
    /// <summary>
    /// Shared by Look and PlayMatch and written with two digits, so the pictures sort in the order
    /// they were taken: 01-login comes first.
    /// </summary>
    private int _stops;

    private static MenuSceneController Menu => MenuSceneController.GetInstance();

    private static TutorialStage Stage => TutorialManager.Instance.GetCurrentStage();

    /// <returns>The number of ranked matches played.</returns>
    public int Play()
    {
        Look("login", 1.5f);
        game.Press("PlayAsGuest");
        PassTutorial();
        // The tutorials follow each other, so this call starts where leaving the first has led.
        PassTutorial();
        IntroduceOneself();
        FollowTheHands();

        // Gnash is a monster, so this match gives the monster's record something to keep over the
        // restart.
        Choose("Gnash");
        PlayRanked();
        Choose("Vesper");
        // The Missions button is the sign that the menu has opened up. PlayMatch bounds the loop
        // by throwing when too many matches have gone by.
        while (GameDriver.FindButton("Missions") is null)
        {
            PlayRanked();
        }

        PlayRanked(andAgain: true);
        SpendWinnings();
        OpenTheOtherScreens();
        Choose("Gnash");
        Look("goodbye", DropSeconds);
        return _matches;
    }

    private void PassTutorial()
    {
        game.PlayTutorial(new TutorialPupil());
        game.LeaveTutorial();
    }

    private void IntroduceOneself()
    {
        game.WaitForMenu();
        Look("name");
        InputDevices.Keyboard.Type(Name);
        game.Tap(Key.Enter);
        Look("first-character", 2);
        game.Press("PlayAsHunter");
    }

    private void FollowTheHands()
    {
        ExpectHand(home => home.PlayTutorialHand, "hand-play");
        // One match need not be enough to move the stage on, so matches are played until it
        // changes.
        while (Stage == TutorialStage.PLAY)
        {
            PlayRanked();
        }

        ExpectHand(home => home.SkullsTutorialHand, "hand-skulls");
        Visit("Skulls", "skull-road");
        Visit("Claim", "skull-road-claimed", 1.5f);
        game.Press("Home");

        ExpectHand(home => home.CharRoadTutorialHand, "hand-road");
        Visit("CharacterDiscovery", "character-road");
        Visit("UnlockCharacter", "unlocked", 1.5f);
        Visit("Continue", "unlock-choice");
        game.AnswerUnlockChoice();
        GoHome();
        game.StepUntil(() => Stage == TutorialStage.DONE);
    }

    private void ExpectHand(Func<MenuHomePanelController, SceneObject> hand, string stop)
    {
        game.StepUntil(() => hand(Menu.GetHomePanel()).ActiveInHierarchy, text: $"the hint {stop}");
        Look(stop);
    }

    private void Choose(string character)
    {
        game.Press("Characters");
        game.Press(character);
        game.Press("SelectCharacter");
        // Waits until the choice has reached ProgressManager, so that the next match is not
        // started with the previous character.
        game.StepUntil(() => ProgressManager.Instance.GetCurrentCharacter().CharacterName == character);
        GoHome();
    }

    /// <summary>From the home screen and back to it.</summary>
    private void PlayRanked(bool andAgain = false)
    {
        game.Press("Play");
        PlayMatch();
        // PlayAgain leads from the result straight into the next lobby, without passing home, and
        // that match counts as well.
        if (andAgain)
        {
            game.Press("PlayAgain");
            PlayMatch();
        }

        game.Press("Proceed");
        game.WaitForMenu();
        Look("home", DropSeconds);
        game.AnswerUnlockChoice();

        // Once a player has played a while, an advert card stands over home for a few seconds after each match, and
        // hides the tiles that the round looks for. A player waits for it to end.
        game.StepUntil(() => GameDriver.FindButton("Play") is not null, text: "home, clear of the advert card");
    }

    private void PlayMatch()
    {
        // The count goes up before the test, so the 40th match is still played and the 41st call
        // throws, with the totals that show how far the player got.
        if (++_matches > MostMatches)
        {
            var info = PlayerInfoManager.Instance;
            throw new InvalidOperationException(
                $"{MostMatches} matches have not opened every screen: {info.GetMatchesWon()} won, {info.GetMatchesLost()} lost, "
                + $"{SkullsManager.Instance.GetTotalSkulls()} skulls, stage {Stage}.");
        }

        // Taken before the match as the base for the last wait: from 4 matches played, the method
        // returns only when the count is 5.
        var counted = PlayerInfoManager.Instance.GetMatchesPlayed();
        Look("lobby", 1.5f);
        game.StepUntil(() => GameController.Current?.GetStage() == GameController.GameStage.PLAYING && Hands.Own is not null, 60);
        Look("match", 0.5f);
        // Gives each match a seed of its own: with a seed of 7, the first match uses 8 and the
        // second 9.
        game.PlayToEnd(seed + _matches);
        game.CountRewards($"{++_stops:00}-result");
        game.StepUntil(() => PlayerInfoManager.Instance.GetMatchesPlayed() == counted + 1);
    }

    private void GoHome()
    {
        // Lets a sliding panel come to rest before looking for Play. If home is already showing,
        // Home is not pressed.
        game.StepSeconds(SlideSeconds);
        if (GameDriver.FindButton("Play") is null)
        {
            game.Press("Home");
        }

        game.StepUntil(() => GameDriver.FindButton("Play") is not null);
    }

    private void Visit(string button, string stop, float seconds = SlideSeconds)
    {
        game.Press(button);
        Look(stop, seconds);
    }

    private void Look(string stop, float seconds = SlideSeconds)
    {
        game.StepSeconds(seconds);
        game.Shot($"{++_stops:00}-{stop}");
    }
}
