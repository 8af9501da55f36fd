/*
 * Runs against a game that the driver has started and logged in as a returning player, and
 * disposes of it after each test. One test changes the current character and looks at widget
 * colours and click sounds. The other sets the match counts, raises bus events through Raise and
 * compares the reports that the services wrote to the game's data folder.
 */
using System.Text.Json.Nodes;

namespace Grovemark.Game.Tests.Core;

/// <summary>What the foundation does with the player's progress, in the real game against its own server.</summary>
public sealed class FoundationInPlayTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.StartLoggedIn(new DriverOptions { Account = GameDriver.ReturningPlayer });

    public void Dispose() => _game.Dispose();

    [IsolatedFact]
    public void Colours_and_clicks_follow_the_side_of_the_current_character()
    {
        var theme = KorvalenConfiguration.GetInstance();
        var sounds = new List<string>();
        var flipping = SceneLoader.Add(new Label().With(new KorvalenTextColorController { Color = KorvalenColor.FLIP_DARK }));
        // Switch takes the colour of the opposite side, so this image is red while the hunter's
        // label is blue, and the other way round for a monster. Alpha is applied to whichever
        // colour results.
        var switched = SceneLoader.Add(new Image().With(
            new KorvalenImageColorController { Color = KorvalenColor.FLIP_DARK, Switch = true, Alpha = 0.5f }));
        var manual = SceneLoader.Add(new Label())
            .Add(new KorvalenTextColorController { Color = KorvalenColor.FLIP_LIGHT, Manual = true });
        var button = SceneLoader.Add(new Button().With(new ButtonClickController()));
        // A manual controller takes its side from this call, which is why its colour is still the
        // light blue after the character becomes a monster.
        manual.SetSide(monster: false);
        _game.Step();
        // Subscribed after the first step, so that sounds from the start of the game stay out of
        // the list.
        AudioSystem.Started += sound => sounds.Add(sound.Path);
        button.Click();
        Assert.Equal((theme.TextBlueDark, theme.TextRedDark.WithAlpha(0.5f)), (flipping.Color, switched.Color));

        ProgressManager.Instance.SetCurrentCharacter(theme.Characters.GetMonsters()[0]);
        _game.Step();
        button.Click();

        Assert.Equal((theme.TextRedDark, theme.TextBlueDark.WithAlpha(0.5f)), (flipping.Color, switched.Color));
        Assert.Equal(theme.TextBlueLight, manual.Widget.Color);
        // One button gives both sounds: the side is looked up at the time of the click, not when
        // the button is made.
        Assert.Equal(["event:/gui/ui_h_click", "event:/gui/ui_m_click"], sounds);
    }

    [IsolatedFact]
    public void A_match_is_reported_with_the_funnel_steps_and_win_milestones_that_it_reaches()
    {
        AttributionManager.Instance.Initialise();

        // The order of the services is part of the expectation. The tutorial step is reported at
        // three matches played and no longer at four.
        Assert.Equal(
            "events:MATCH_STARTED game:MATCH_STARTEDv2 game:progression_start game:tutorial attribution:MATCH_STARTED",
            Raise(KorvalenEvent.MATCH_STARTED, played: 3, won: 0));
        Assert.DoesNotContain("tutorial", Raise(KorvalenEvent.MATCH_STARTED, played: 4, won: 0));
        Assert.Equal(
            "events:MATCH_COMPLETED game:MATCH_COMPLETEDv2 game:level_up game:progression_finish "
                + "attribution:MATCH_COMPLETED attribution:MATCHES_WON_20",
            Raise(KorvalenEvent.MATCH_COMPLETED, played: 30, won: 20));
        // The win milestone belongs to the exact count: 20 wins report it, 21 do not.
        Assert.DoesNotContain("MATCHES_WON", Raise(KorvalenEvent.MATCH_COMPLETED, played: 31, won: 21));
    }

    /// <summary>
    /// Sets the player's totals by putting all matches on the hunter side, raises the event and
    /// returns each report as "service:report", in the order written.
    /// </summary>
    private string Raise(KorvalenEvent ev, int played, int won)
    {
        var file = Path.Combine(_game.DataFolder, "reports.jsonl");
        var info = PlayerInfoManager.Instance.GetPlayerInfo();
        (info.MatchesPlayedHunter, info.MatchesPlayedMonster) = (played, 0);
        (info.MatchesWonHunter, info.MatchesWonMonster) = (won, 0);
        // Removes the reports of earlier events, so the result covers this one alone. The file is
        // read straight after the trigger, with no frame between, so the reports must be written
        // during delivery.
        File.Delete(file);
        EventManager.Instance.TriggerEvent(ev, new Dictionary<string, string>
        {
            ["mode"] = "4",
            ["win"] = "true",
            ["seconds"] = "90",
            ["friendly"] = "false",
        });
        var reports = File.ReadLines(file).Select(line => JsonNode.Parse(line));
        return string.Join(' ', reports.Select(report => $"{report?["service"]}:{report?["report"]}"));
    }
}
