/*
 * Shows how a match ended and steers the player through the pages that follow. ShowResult has to
 * come first, since it stores the data that the other methods read and hides what the later pages
 * reveal. A press on the proceed button goes through ExitPressed to the scene, which answers with
 * ProceedClicked and the rewards; that picks the next page. Two flags remember how far the pages
 * have got: one lets the win streak page appear a single time, the other turns the same button
 * from continuing into leaving.
 */
using static Grovemark.Game.Menu.Shell.MenuText;

namespace Grovemark.Game.Menu.Results;

/// <summary>
/// The panel that ends a match: first the verdict, and when the player continues, what the match earned. What continuing
/// and leaving do is up to the scene, a match's or the start-up's.
/// </summary>
public sealed partial class MatchResultPanelController : Component
{
    private const float WinStreakDelay = 1.5f;
    private const int MostSkullsWithoutFeedback = 100;

    private MatchResultData _resultData;
    /// <summary>
    /// Set once the skulls start to count, and not cleared again, so a panel serves one result.
    /// </summary>
    private bool _showingResults;
    private bool _showingWinStreakRewards;

    /// <summary>Turns the page by the flags "streakReward" and "proceed".</summary>
    public required Animator Animator { get; init; }

    public required IReadOnlyList<SceneObject> WinObjects { get; init; }

    public required SceneObject DefeatObject { get; init; }

    public required Label ResultText { get; init; }

    public required WinstreakInfoController WinstreakInfo { get; init; }

    public required SceneObject Feedback { get; init; }

    public required SceneObject ProceedButton { get; init; }

    public required Label ProceedButtonText { get; init; }

    public required SceneObject PlayAgainButton { get; init; }

    /// <summary>Every picture of the player's character.</summary>
    public required IReadOnlyList<Image> CharacterIcons { get; init; }

    /// <summary>
    /// The rewards of a left match are in the inventory before this panel shows them. The pages
    /// therefore only replay them: nothing is credited, and neither feedback nor another match is
    /// offered.
    /// </summary>
    private bool WasLeft => _resultData.Result == GameController.GameResult.LEFT_GAME;

    public void ShowResult(MatchResultData data)
    {
        _resultData = data;
        // The reward routines switch these on one at a time, whatever state the scene was saved
        // in.
        SceneObject[] shownLater = [PlayAgainButton, MissionPanel, RankPanel, EvolutionPanel, EvolutionDoubleAdPlacement];
        foreach (var later in shownLater)
        {
            later.SetActive(false);
        }

        SceneObject.SetActive(true);
        ShowVerdict();
        StartRoutine(ShowWinStreak());
        AudioManager.Instance.MatchResultScreen(data.Victory, !ProgressManager.Instance.GetCurrentTeamIsMonster());
        ProceedButton.SetActive(true);
        // Only players past the limit are asked, so 100 skulls in total show no feedback and 101
        // do.
        Feedback.SetActive(!data.Friendly && !WasLeft && SkullsManager.Instance.GetTotalSkulls() > MostSkullsWithoutFeedback);
    }

    /// <summary>The scene hands over the back end's answer each time the player continues.</summary>
    public void ProceedClicked(MatchRewards answer)
    {
        Feedback.SetActive(false);
        // Stays hidden until the page that starts now has finished and shows it again, so a second
        // press cannot run two pages at once.
        ProceedButton.SetActive(false);
        // With streak rewards in the answer, the first press shows them and the second, finding
        // the flag set, goes on to the match rewards. Without them the first press goes there
        // directly.
        StartRoutine(
            !_showingWinStreakRewards && answer.WsReward is { } rewards ? ShowWinStreakRewards(rewards) : ShowRewards(answer));
    }

    /// <summary>
    /// Also serves as the callback for matching, not just as the handler of the button.
    /// </summary>
    public void ExitPressed()
    {
        if (_showingResults)
        {
            SceneController.GetSceneInstance().MatchResultExit();
        }
        else
        {
            SceneController.GetSceneInstance().MatchResultContinue();
        }
    }

    /// <summary>
    /// The button appears only after the rewards, when _showingResults is set, so the callback
    /// handed over here leads out of the match and not to another page.
    /// </summary>
    public void PlayAgainClicked() =>
        GameplayUiController.GetInstance().GetMatchingPanel()
            .StartMatchingNonMenu(ProgressManager.Instance.GetCurrentGameMode(), ExitPressed);

    public void FeedbackClicked(bool good)
    {
        // Hidden before anything is sent, so that one match gets one vote.
        Feedback.SetActive(false);
        AudioManager.Instance.SuccessAudio();

        // Only the first enemy is reported. The list may be missing or empty, and the enemy's
        // fields are then sent as empty strings.
        var (character, enemy) = (ProgressManager.Instance.GetCurrentCharacter(), _resultData.Enemies?.FirstOrDefault());
        EventManager.Instance.TriggerEvent(KorvalenEvent.MATCH_FEEDBACK, new Dictionary<string, string>
        {
            ["good"] = EventManager.Flag(good),
            ["mode"] = $"{_resultData.GameMode}",
            ["map"] = $"{_resultData.Map}",
            ["skulls"] = $"{SkullsManager.Instance.GetTotalSkulls()}",
            ["mmr"] = $"{SkullsManager.Instance.GetMMR()}",
            ["hunter"] = EventManager.Flag(_resultData.Character is HunterCharacter),
            ["ai"] = EventManager.Flag(_resultData.Ai),
            ["characterName"] = character.CharacterName,
            ["character"] = character.BackendId,
            ["win"] = EventManager.Flag(_resultData.Victory),
            ["enemyChar"] = enemy?.BackendId ?? "",
            ["enemyCharName"] = enemy?.CharacterName ?? "",
        });
    }

    private void ShowVerdict()
    {
        foreach (var part in WinObjects)
        {
            part.SetActive(_resultData.Victory);
        }

        DefeatObject.SetActive(!_resultData.Victory);
        // A result without a text of its own leaves the label as it is.
        ResultText.Text = _resultData.Result switch
        {
            GameController.GameResult.HUNTER_KILL => Localized("hunterKilled"),
            GameController.GameResult.MONSTER_KILLED => Localized("monsterKilled"),
            GameController.GameResult.SPACESHIP_DESTROYED => Localized("spaceshipDestroyed"),
            GameController.GameResult.ALIENS_NOLIFES => Localized("monstersKilled"),
            GameController.GameResult.HUNTER_NOLIFES => Localized("huntersKilled"),
            GameController.GameResult.ALIENS_MORELIFES => Localized("monstersMoreLives"),
            GameController.GameResult.HUNTER_MORELIFES => Localized("huntersMoreLives"),
            GameController.GameResult.LEFT_GAME => Localized("gameLeft"),
            _ => ResultText.Text,
        };

        var character = ProgressManager.Instance.GetCurrentCharacter();
        foreach (var icon in CharacterIcons)
        {
            // A character without a current skin falls back to its own icon.
            icon.Sprite = ProgressManager.Instance.GetCurrentSkin(character)?.SkinIcon ?? character.CharacterIcon;
        }
    }

    /// <summary>
    /// Runs beside the verdict and does not hold up the proceed button. A match that does not count
    /// toward the streak hides the bar.
    /// </summary>
    private IEnumerator<Wait> ShowWinStreak()
    {
        if (!_resultData.CountWinStreak)
        {
            WinstreakInfo.Hide();
            yield break;
        }

        // The bar first stands at the streak from before the match for 1.5 seconds, so that the
        // change can be seen.
        WinstreakInfo.Initialise(_resultData.WinStreak, _resultData.WinStreakNextReward);
        yield return Wait.RealSeconds(WinStreakDelay);
        if (_resultData.Victory)
        {
            WinstreakInfo.Won();
        }
        else
        {
            WinstreakInfo.Lost();
        }
    }
}
