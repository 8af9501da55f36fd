using Grovemark.Playtest.Driving;
using static Grovemark.Game.Tests.Match.Sessions.Lobbies;

namespace Grovemark.Game.Tests.Match.Sessions;

public sealed class RecoveryTests
{
    [IsolatedTheory]
    [InlineData(0)]
    [InlineData(1)]
    public void The_match_pauses_for_a_silent_player_and_loses_no_time_by_it(int silent)
    {
        using var group = new GameGroup(LinkConditions.Poor);
        var peers = Meet(group, MatchPlan.Duel, Vesper, Gnash);
        var waiting = peers[1 - silent];

        peers[silent].IsFrozen = true;
        group.StepSeconds(3);
        var timeLeft = waiting.Run(SecondsLeft);
        group.StepSeconds(4);
        Assert.Equal((0.02f, true), waiting.Run(() => (Time.Scale, GameplayUiController.GetInstance().ReconnectingPanel.ActiveSelf)));
        Assert.Equal(timeLeft, waiting.Run(SecondsLeft), 0.1f);

        peers[silent].IsFrozen = false;
        group.StepSeconds(3);
        Assert.Equal([1f, 1f], group.RunAll(() => Time.Scale));
        Assert.Equal(peers[0].Run(SecondsLeft), peers[1].Run(SecondsLeft), 0.5f);
    }

    [IsolatedTheory]
    [InlineData(Vesper, Gnash, GameController.GameResult.HUNTER_NOLIFES)]
    [InlineData(Gnash, Vesper, GameController.GameResult.ALIENS_NOLIFES)]
    public void When_the_holder_vanishes_a_bot_takes_its_seat_and_the_match_is_played_out(int leaver, int stayer, GameController.GameResult result)
    {
        using var group = new GameGroup(LinkConditions.Poor);
        var peers = Meet(group, MatchPlan.Duel, leaver, stayer);

        peers[0].IsFrozen = true;
        group.StepUntilAll(() => Running.HasStateAuthority && Enemy()?.GetComponentInChildren<AIPlayerController>()?.IsAIENabled() == true);
        group.StepSeconds(1);
        Assert.Equal((1f, false), peers[1].Run(() => (Time.Scale, Running.IsPaused())));

        // The leaver's seat must come back after each death, or its side could never run out of lives.
        group.StepUntilAll(() =>
        {
            Enemy()?.KillCharacter();
            return Running.GetStage() == GameController.GameStage.ENDED;
        }, limitSeconds: 90);
        Assert.Equal(result, peers[1].Run(() => Running.GetResult()));
    }

    [IsolatedTheory]
    [InlineData(MatchPlan.Containment, 0)]
    [InlineData(MatchPlan.Duel, 1)]
    public void A_player_whose_link_dies_rejoins_and_steers_the_same_character_again(int mode, int cut)
    {
        TestLog.AllowError("Can not spawn spaceship again.");
        using var group = new GameGroup(LinkConditions.Poor);
        var peers = Meet(group, mode, Vesper, Gnash);
        var (victim, other) = (peers[cut], peers[1 - cut]);
        var (seating, generators) = (victim.Run(Seating), victim.Run(CountGenerators));

        victim.Line.IsCut = true;
        group.StepUntil(() => victim.Run(() => GameController.Current is null));
        victim.Line.IsCut = false;
        group.StepUntilAll(() => IsPlaying && Hands.Own is { HasStateAuthority: true });
        group.StepSeconds(2);

        Assert.Equal([seating, seating], group.RunAll(Seating));
        Assert.Equal([generators, generators], group.RunAll(CountGenerators));
        Assert.Equal([1f, 1f], group.RunAll(() => Time.Scale));
        Assert.Equal(victim.Run(SecondsLeft), other.Run(SecondsLeft), 0.5f);

        var before = other.Run(() => Enemy()?.GetPosition() ?? default);
        victim.Run(() => { new Hands().WalkTo(EnvironmentController.GetInstance().GetFurthestPointOfInterest(before)); });
        group.StepSeconds(1.5f);
        victim.Run(() => new Hands().LetGo());
        group.StepSeconds(1);
        var after = victim.Run(() => Hands.Own?.GetPosition() ?? default);
        Assert.True(Vector3.Distance(before, after) > 1, "The character did not answer to the keys.");
        Assert.True(Vector3.Distance(after, other.Run(() => Enemy()?.GetPosition() ?? default)) < 0.3f, "The other player sees it elsewhere.");
    }

    private static float SecondsLeft() => Running.GetGameTimeController().GetGameTimeLeft();

    private static int CountGenerators() => SceneLoader.FindAll<GeneratorController>().Count;

    private static PlayerCharacterController? Enemy() => Running.GetEnemyPlayers()[0].GetPlayerCharacterController();
}
