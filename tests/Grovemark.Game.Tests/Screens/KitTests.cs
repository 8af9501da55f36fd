/*
 * Checks that the listed icons have their drawings in the checkout, and that the scene curtain
 * reports the end of a fade-in exactly once, whether it starts covered, hidden or partly faded.
 */
using Grovemark.Game.Tests.Authoring;
using Grovemark.Playtest.Scenarios.Kit;

namespace Grovemark.Game.Tests.Screens;

public sealed class KitTests
{
    [Fact]
    public void Every_icon_of_the_catalogue_has_a_drawing()
    {
        // Assert.All passes on an empty list, so one known icon is looked for first.
        Assert.Contains(Icons.Ability.Flare, IconSheet.All);
        Assert.All(IconSheet.All, icon => Assert.True(File.Exists(Path.Combine(Sources.Checkout(), "content", icon.FilePath))));
    }

    [IsolatedFact]
    public void The_curtain_ends_each_fade_once_from_any_state_even_while_time_stands_still()
    {
        GameSounds.Register();
        var curtain = new SceneCurtain();
        SceneLoader.Add(new Canvas { Children = [curtain] });
        var (fade, covered) = (curtain.Controller, 0);
        // Frames still pass, but scaled time does not, so a fade that ran on scaled time would
        // never end.
        Time.Scale = 0;

        fade.ShowTransitionFreeze();
        Frames.StepSeconds(1);
        Assert.Equal((true, 1), (curtain.ActiveSelf, curtain.Alpha));
        AssertCovers();

        fade.FadeOut();
        Frames.StepUntil(() => !curtain.ActiveSelf);
        AssertCovers();

        fade.FadeOut();
        // Five frames, and no wait for the end, let the next fade-in begin while this fade-out is
        // under way.
        Frames.Step(5);
        AssertCovers();

        void AssertCovers()
        {
            covered = 0;
            fade.FadeIn(() => covered++);
            Frames.StepSeconds(2);
            Assert.Equal((1, true, 1), (covered, curtain.ActiveSelf, curtain.Alpha));
        }
    }
}
