/*
 * Plays both tutorials from start to finish with two kinds of pupil. The attentive one must be
 * shown the expected tips and hints in order, at three frame rates and on keyboard or pad, and end
 * in the menu. The wayward one only has to reach the right result.
 */
using static Grovemark.Game.Characters.Abilities.AbilityType;

namespace Grovemark.Game.Tests.Tutorial;

public sealed class PlaythroughTests
{
    [IsolatedTheory]
    [InlineData(30, false)]
    [InlineData(60, true)]
    [InlineData(144, false)]
    public void An_attentive_newcomer_gets_every_lesson_of_both_tutorials_and_reaches_the_menu(int framesPerSecond, bool onPad)
    {
        using var game = GameDriver.StartInTutorial(monster: false, new() { FramesPerSecond = framesPerSecond });
        var (tips, hints) = (new List<string>(), new List<AbilityType>());
        // Notes the tip and the hint after each step; between scenes there is no gameplay
        // interface to read.
        game.Stepped += () =>
        {
            if (GameplayUiController.Current is not null)
            {
                tips.Add(IngameMessagesController.GetInstance().Tip.Text.Text);
                hints.Add(TutorialPupil.HintedAbility);
            }
        };

        // The hunter's side comes first, because leaving it is what leads on to the monster's.
        AssertLessons("hunter", tipCount: 6, [ABILITY_1, ABILITY_2]);
        Assert.Equal(TutorialStage.MONSTER, TutorialManager.Instance.GetCurrentStage());
        AssertLessons("monster", tipCount: 7, [ABILITY_1, ABILITY_2, ABILITY_3]);
        Assert.IsType<MenuSceneController>(SceneController.Current);
        Assert.Equal(TutorialStage.CHOOSE_CHAR, TutorialManager.Instance.GetCurrentStage());

        void AssertLessons(string side, int tipCount, AbilityType[] abilities)
        {
            // Drops what the other side left in the lists.
            tips.Clear();
            hints.Clear();
            Assert.Equal(0, game.PlayTutorial(new TutorialPupil(onPad), limitSeconds: 120));
            // Distinct keeps first appearances in order, so steps showing nothing, A, A, nothing,
            // B become A, B once the blank is dropped. A missing, extra or misplaced tip fails,
            // but one that merely returns does not.
            Assert.Equal(
                Enumerable.Range(1, tipCount).Select(number => Wording($"{side}TutTip{number}")),
                tips.Distinct().Where(tip => tip.Length > 0));
            Assert.Equal(abilities, hints.Distinct().Where(hint => hint != NONE));
            game.LeaveTutorial();
        }

        // A pad's wording is used only where the language has one; other tips share the plain key.
        string Wording(string key) =>
            LocalizationManager.Instance.GetLocalizedValue(
                onPad && LocalizationManager.Instance.HasKey(key + "Pad") ? key + "Pad" : key);
    }

    [IsolatedTheory]
    [InlineData(false, 1, false)]
    [InlineData(false, 2, true)]
    [InlineData(true, 1, false)]
    [InlineData(true, 2, true)]
    public void A_player_who_dawdles_runs_off_and_presses_every_key_still_finishes(bool monster, int seed, bool onPad)
    {
        // The game and the pupil share the seed, so a failing run can be repeated.
        using var game = GameDriver.StartInTutorial(monster, new() { Seed = seed });
        game.PlayTutorial(new WaywardPupil(seed, onPad), limitSeconds: 600);
        Assert.Equal(
            monster ? GameController.GameResult.HUNTER_KILL : GameController.GameResult.MONSTER_KILLED,
            GameController.GetInstance().GetResult());
    }
}
