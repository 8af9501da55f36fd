/*
 * Assembles the three result pages under one backdrop, with the feedback question and the two
 * buttons lying outside the pages so that they stay through each page turn. The pages expose their
 * widgets, and Build hands these to a single panel controller along with the row templates from
 * ResultRows. PageTurner supplies the animator by which that controller moves from page to page.
 * The whole screen starts inactive.
 */
namespace Grovemark.Content.Screens.Results;

/// <summary>The result of a match, in three pages: the verdict, a win streak's rewards, and what the match earned.</summary>
public static class MatchResultScreen
{
    public static MatchResultPanelController Build()
    {
        var (verdict, streakPage, earnings) = (new VerdictPage(), new StreakRewardPage(), new EarningsPage());
        var root = new Backdrop
        {
            Name = "Match result",
            ActiveSelf = false,
            Children =
            [
                verdict, streakPage, earnings,
                FeedbackQuestion(out var good, out var bad).As(out var feedback),
                new Row
                {
                    Anchor = Anchor.BottomRight,
                    Margin = Theme.Edge,
                    Spacing = 24,
                    Children =
                    [
                        new ActionButton("Continue", height: 112) { Name = "Proceed", Width = 400 }.As(out var proceed),
                        new ActionButton("PlayAgain", ButtonStyle.Main, Icons.Play, height: 112) { Width = 520 }
                            .As(out var playAgain),
                    ],
                },
            ],
        };

        // The panel drives widgets on all three pages, so it is made after them. Both portraits
        // are in CharacterIcons because the verdict and the earnings page each show the character.
        // On the skulls card, SkullsGameResult is the amount in the reason line, while
        // SkullsTotalDelta is the total at the bottom.
        var panel = root.Add(new MatchResultPanelController
        {
            Animator = root.Add(PageTurner(verdict, streakPage, earnings)),
            WinObjects = verdict.Victory,
            DefeatObject = verdict.Defeat,
            ResultText = verdict.Reason,
            WinstreakInfo = verdict.Streak,
            Feedback = feedback,
            ProceedButton = proceed,
            ProceedButtonText = proceed.Label,
            PlayAgainButton = playAgain,
            CharacterIcons = [verdict.Portrait, earnings.Portrait],
            WinstreakRewardWinCount = streakPage.Title,
            WinstreakRewardRow = ResultRows.StreakReward,
            WinstreakRewardRows = streakPage.Rows,
            RankPanel = earnings.Skulls,
            SkulGameResultText = earnings.SkullReason,
            SkullsGameResult = earnings.SkullsWon,
            SkullsTotalDelta = earnings.Skulls.Total,
            Level = earnings.Level,
            MissionPanel = earnings.Missions,
            MissionCardController = ResultRows.Mission,
            MissionCards = earnings.Missions.Rows,
            MissionTotal = earnings.Missions.Total,
            EvolutionPanel = earnings.Evolution,
            EvolutionRow = ResultRows.Evolution,
            EvolutionRows = earnings.Evolution.Rows,
            EvolveTotal = earnings.Evolution.Total,
            EvolutionDoubleAdPlacement = earnings.Double,
            EvolutionDoubleAdAmount = earnings.DoubleAmount,
        });
        proceed.Clicked += panel.ExitPressed;
        playAgain.Clicked += panel.PlayAgainClicked;
        earnings.Double.Clicked += panel.MatchRewardBonusAdClicked;
        // Both answers share one handler, which tells them apart by the flag.
        good.Clicked += () => panel.FeedbackClicked(true);
        bad.Clicked += () => panel.FeedbackClicked(false);
        return panel;
    }

    /// <summary>
    /// Makes one animator state per page, in the order of the arguments, so the indexes below are 0
    /// for the verdict, 1 for the streak reward and 2 for the earnings.
    /// </summary>
    private static Animator PageTurner(params Widget[] pages)
    {
        // Page turns keep their pace even when the game's time scale is slowed or stopped.
        var animator = new Animator { UnscaledTime = true };
        // Each step of a state's tween fades its own page in and switches the others off. With the
        // earnings at alpha 0.5, the verdict and streak pages are already inactive, so pages don't
        // cross-fade.
        var states = Array.ConvertAll(pages, page => animator.State(page.Name, 0.2f).Tween(0, 1, alpha =>
        {
            page.Alpha = alpha;
            Array.ForEach(pages, other => other.SetActive(other == page));
        }));
        // The verdict leads to the streak page on "streakReward" or straight to the earnings on
        // "proceed". There is no transition back, and none out of the earnings. These names are
        // the contract with whoever sets the triggers.
        states[0].To(states[1]).When("streakReward");
        states[0].To(states[2]).When("proceed");
        states[1].To(states[2]).When("proceed");
        return animator;
    }

    /// <summary>
    /// The assignments inside the list set the out parameters while the row is being built, so the
    /// caller can wire both buttons as soon as this returns.
    /// </summary>
    private static Row FeedbackQuestion(out Button good, out Button bad) => new()
    {
        Anchor = Anchor.BottomLeft,
        Margin = Theme.Edge,
        Height = 112,
        Spacing = Theme.Gap,
        Children =
        [
            new Caption("MatchFeedback", 32),
            good = new ActionButton("MatchFeedbackGood", ButtonStyle.Quiet, Icons.Heart, height: 72),
            bad = new ActionButton("MatchFeedbackBad", ButtonStyle.Quiet, Icons.Close, height: 72),
        ],
    };
}
