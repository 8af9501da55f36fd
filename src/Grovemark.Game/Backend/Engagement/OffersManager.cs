/*
 * Chooses at most one prompt when a menu opens after a win, the rating before the community.
 * MatchCompleted records the win, and MenuOpened weighs it against the player's skulls and the
 * time until which each prompt is hidden. PromptWhenSettled then waits, and shows the dialog only
 * if the player is still in the menu. Showing a dialog hides its prompt for a while, and
 * ShowReview and DoNotShowAgain hide the rating for much longer.
 */
namespace Grovemark.Game.Backend.Engagement;

/// <summary>
/// After a ranked win, asks the player to rate the game or to join its community, and then leaves them alone. A prompt that
/// has no link to lead to is never shown.
/// </summary>
public sealed class OffersManager : Singleton<OffersManager>
{
    private const float PromptDelaySeconds = 4f;
    private const float RatingSettleSeconds = 4f;
    private const int CommunitySkulls = 450;
    private const int UnansweredRatingHours = 2;
    private const int CommunityHours = 96;
    private const int ReviewedHours = 26352;
    private const int DeclinedHours = 2160;

    /// <summary>
    /// Holds until the next match completes, so at further menu openings it is the hiding times
    /// that keep a prompt from returning.
    /// </summary>
    private bool _justWonGame;
    private Routine? _appRatingEventRoutine;

    private static LocalStorageManager Storage => LocalStorageManager.Instance;

    /// <summary>Start-up hook.</summary>
    public static void Initialise() => Instance.InitialiseInstance();

    /// <summary>Reports a rating once the player has stopped changing it.</summary>
    public void RatingGiven(int rating)
    {
        // A rating of 3 changed to 5 within four seconds is reported only as 5.
        _appRatingEventRoutine?.Stop();
        _appRatingEventRoutine = StartRoutine(ReportRating(rating));
    }

    public void ShowReview()
    {
        Log.Info("Show review.");
        Storage.SetHideRatingUntil(ReviewedHours);
        OutgameSceneController.UpdateVersion();
        EventManager.Instance.TriggerEvent(KorvalenEvent.APP_REVIEW);
    }

    public void DoNotShowAgain() => Storage.SetHideRatingUntil(DeclinedHours);

    private static IEnumerator<Wait> ReportRating(int rating)
    {
        yield return Wait.RealSeconds(RatingSettleSeconds);
        EventManager.Instance.TriggerEvent(KorvalenEvent.APP_RATING, new Dictionary<string, string> { ["rating"] = $"{rating}" });
    }

    private static IEnumerator<Wait> PromptWhenSettled(Action<MenuSceneController> show)
    {
        // Comes before the wait, because an interstitial may be due 3 s after the menu opens and
        // the prompt only after 4 s.
        AdManager.Instance.CancelInterstitialTemporarily();
        yield return Wait.RealSeconds(PromptDelaySeconds);
        // The player may have left the menu or begun matchmaking during the wait. Nothing is shown
        // then and no hiding time is written, so a later menu can try again.
        if (MenuSceneController.GetMenuInstance() is { } menu
            && MultiplayerGameManager.Instance.GetState() == MultiplayerGameManager.MatchmakingState.SHUTDOWN)
        {
            show(menu);
        }
    }

    private static void ShowReviewDialog(MenuSceneController menu)
    {
        // Written as the dialog appears, so a player who leaves it unanswered is not asked again
        // for 2 hours. ShowReview replaces this with 26352 hours (1098 days), DoNotShowAgain with
        // 2160 (90 days).
        Storage.SetHideRatingUntil(UnansweredRatingHours);
        menu.ShowRateDialog();
    }

    private static void ShowCommunityDialog(MenuSceneController menu)
    {
        Storage.SetHideCommunityUntil(CommunityHours);
        menu.ShowCommunityDialog();
    }

    private void InitialiseInstance()
    {
        EventManager.Instance.StartListening(KorvalenEvent.MATCH_COMPLETED, MatchCompleted);
        MenuSceneController.MenuOpenedAction += MenuOpened;
    }

    /// <summary>
    /// Every match overwrites the flag, so a loss or a friendly match also cancels an earlier win.
    /// </summary>
    private void MatchCompleted(IReadOnlyDictionary<string, string> match) =>
        _justWonGame = match.IsTrue("win") && !match.IsTrue("friendly");

    private void MenuOpened()
    {
        if (!_justWonGame)
        {
            return;
        }

        var skulls = SkullsManager.Instance.GetTotalSkulls();
        var mayRate = KorvalenConfiguration.GetInstance().Links is not { StorePage: "", FeedbackAddress: "" }
            && Storage.GetHideRatingUntil() < Time.UtcNow;
        // One of the three flags being set is enough to rule the community prompt out.
        var mayJoin = JoinCommunityDialogController.HasAnyChannel
            && PlayerInfoManager.Instance.GetPlayerInfo() is { Disc: false, Inst: false, Fb: false }
            && Storage.GetHideCommunityUntil() < Time.UtcNow;
        if (mayRate && skulls >= RemoteConfigurationManager.Instance.GetSkullsForAppReview())
        {
            Log.Info("Review menu open 3");
            StartRoutine(PromptWhenSettled(ShowReviewDialog));
        }
        else if (mayJoin && skulls > CommunitySkulls)
        {
            // Reached when the rating is hidden or its threshold is not met. The player needs 451
            // skulls, as 450 is not enough.
            Log.Info("Community menu open 3");
            StartRoutine(PromptWhenSettled(ShowCommunityDialog));
        }
    }
}
