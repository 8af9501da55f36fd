/*
 * Disturbs matches in progress by freezing a peer, cutting its line or shutting its session down,
 * and checks how the others carry on and how the lost player returns. Three things are followed
 * throughout: who has state authority over the match, whether Time.Scale shows a pause, and what
 * each peer's own clock says. The usual path is a pause, then either a return to the same seat or
 * a takeover in which a bot gets the seat. The tests wait for each stage in turn, because a later
 * check could otherwise pass on the state from before the disturbance.
 */
using static Grovemark.Game.Tests.Match.Sessions.Lobbies;

namespace Grovemark.Game.Tests.Match.Sessions;

public sealed class RecoveryTests
{
    /// <summary>
    /// Seat 0 searched first and hosts the session, seat 1 is the guest; 1 - silent picks the other
    /// one.
    /// </summary>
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
        // Read only after three seconds, when the pause has set in, so that the time needed to
        // notice the silence is not counted.
        var timeLeft = waiting.Run(SecondsLeft);
        group.StepSeconds(4);
        Assert.Equal(
            (0.02f, true), waiting.Run(() => (Time.Scale, GameplayUiController.GetInstance().ReconnectingPanel.ActiveSelf)));
        // A clock slowed to 0.02 would lose 0.08 in four seconds, within the tolerance of 0.1; one
        // at full speed would lose four.
        Assert.Equal(timeLeft, waiting.Run(SecondsLeft), 0.1f);

        peers[silent].IsFrozen = false;
        group.StepSeconds(3);
        Assert.Equal([1f, 1f], group.RunAll(() => Time.Scale));
        Assert.Equal(peers[0].Run(SecondsLeft), peers[1].Run(SecondsLeft), 0.5f);
    }

    /// <summary>
    /// The leaver searches first and so holds the match. The expected result names the leaver's
    /// side as the one without lives.
    /// </summary>
    [IsolatedTheory]
    [InlineData(Vesper, Gnash, GameController.GameResult.HUNTER_NOLIFES)]
    [InlineData(Gnash, Vesper, GameController.GameResult.ALIENS_NOLIFES)]
    public void When_the_holder_vanishes_a_bot_takes_its_seat_and_the_match_is_played_out(
        int leaver, int stayer, GameController.GameResult result)
    {
        using var group = new GameGroup(LinkConditions.Poor);
        var peers = Meet(group, MatchPlan.Duel, leaver, stayer);

        peers[0].IsFrozen = true;
        // Both must have happened: the stayer holds the match, and the bot in the empty seat is
        // switched on.
        group.StepUntilAll(
            () => Running.HasStateAuthority && Enemy()?.GetComponentInChildren<AIPlayerController>()?.IsAIENabled() == true);
        group.StepSeconds(1);
        Assert.Equal((1f, false), peers[1].Run(() => (Time.Scale, Running.IsPaused())));

        // The leaver's seat must come back after each death, or its side could never run out of lives.
        group.StepUntilAll(() =>
        {
            // The condition kills as it checks, so each new body dies in turn until the lives are
            // gone. A seat without a body is passed over.
            Enemy()?.KillCharacter();
            return Running.GetStage() == GameController.GameStage.ENDED;
        }, limitSeconds: 90);
        Assert.Equal(result, peers[1].Run(() => Running.GetResult()));
    }

    [IsolatedFact]
    public void A_peer_that_takes_over_a_paused_match_while_it_waits_for_nobody_lifts_the_pause()
    {
        using var group = new GameGroup(LinkConditions.Poor);
        var peers = Meet(group, MatchPlan.Duel, Vesper, Gnash);
        var (holder, taker) = (peers[0], peers[1]);

        // The holder waits for somebody whom the taker does not miss, and leaves.
        holder.Run(() => Running.GetGameTimeController().Pause(true));
        // The taker must have received the pause before the holder leaves, or it would have none
        // to lift.
        group.StepUntil(() => taker.Run(() => Time.Scale < 1));
        holder.Run(() => MainThread.Run(() => Service.Shutdown().Forget()));
        group.StepUntil(() => taker.Run(() => Running.HasStateAuthority));
        group.StepSeconds(3);

        Assert.Equal((1f, false), taker.Run(() => (Time.Scale, Running.IsPaused())));
    }

    [IsolatedFact]
    public void A_peer_that_takes_over_after_the_containment_clock_ran_out_sends_the_strike()
    {
        using var group = new GameGroup(LinkConditions.Poor);
        var peers = Meet(group, MatchPlan.Containment, Vesper, Gnash);
        var (holder, taker) = (peers[0], peers[1]);
        // KillWorkers stands first, so it runs at every check, and its false leaves the end of the
        // wait to the holder's clock.
        group.StepUntil(() => taker.Run(KillWorkers) || holder.Run(SecondsLeft) < 0.5f, limitSeconds: 300);

        // The holder is gone before its clock runs out, and the taker's runs out before it holds the match.
        holder.IsFrozen = true;
        group.StepUntil(() => taker.Run(() => Running.GetGameTimeController().HasExpired));
        // Secures the premise: the clock ran out on a peer that could not yet act for the match,
        // so the strike has to follow from the takeover.
        Assert.False(taker.Run(() => Running.HasStateAuthority));
        group.StepUntil(() => taker.Run(() => Running.GetResult() != GameController.GameResult.NONE), limitSeconds: 30);

        // The count of one also rules out a second strike.
        Assert.Equal(
            (GameController.GameResult.MONSTER_KILLED, true, 1),
            taker.Run(() => (Running.GetResult(), Running.HasStateAuthority, SceneLoader.FindAll<OrbitalStrikeController>().Count)));
    }

    [IsolatedFact]
    public void A_guest_who_starts_play_before_the_holder_keeps_the_whole_match_after_a_long_lobby()
    {
        using var group = new GameGroup(LinkConditions.Poor);
        var (host, guest) = (group.AddPlayer(), group.AddPlayer());
        // With start off, the lobby stays connected without beginning the match.
        host.Run(() => Search(MatchPlan.Duel, Vesper, backfillSeconds: 15, start: false));
        group.StepSeconds(3);
        guest.Run(() => Search(MatchPlan.Duel, Gnash, backfillSeconds: 15, start: false));
        group.StepUntilAll(() => Service.GetState() == MultiplayerGameManager.MatchmakingState.CONNECTED);
        // The lobby outlasts a whole match by ten seconds, so a clock that had begun to run there
        // would be used up before play.
        group.StepSeconds(host.Run(() => Running.GetGameTimeController().MaxGameTimeSeconds) + 10);

        // On a slow line the guest's monster reaches the holder late, and the holder starts play well after the guest.
        guest.Line.RoundTrip = 4;
        host.Run(() => Running.StartGame(playAgain: false));
        group.StepUntil(() => guest.Run(() => IsPlaying));
        // Secures the premise that the guest is ahead; without it the test would prove nothing
        // about the order.
        Assert.False(host.Run(() => IsPlaying));
        group.StepUntilAll(() => IsPlaying);
        group.StepSeconds(4);

        // A result on either peer would mean that it took the time in the lobby for time played.
        Assert.Equal([GameController.GameResult.NONE, GameController.GameResult.NONE], group.RunAll(() => Running.GetResult()));
        Assert.Equal(host.Run(SecondsLeft), guest.Run(SecondsLeft), 0.5f);
    }

    /// <summary>
    /// The first case cuts off the hunter who hosts, the second the monster who came as a guest.
    /// </summary>
    [IsolatedTheory]
    [InlineData(MatchPlan.Containment, 0)]
    [InlineData(MatchPlan.Duel, 1)]
    public void A_player_whose_link_dies_rejoins_and_steers_the_same_character_again(int mode, int cut)
    {
        TestLog.AllowError("Can not spawn spaceship again.");
        using var group = new GameGroup(LinkConditions.Poor);
        var peers = Meet(group, mode, Vesper, Gnash);
        var (victim, other) = (peers[cut], peers[1 - cut]);
        // Taken before the cut, to compare with what both peers see after the return.
        var (seating, generators) = (victim.Run(Seating), victim.Run(CountGenerators));

        victim.Line.IsCut = true;
        group.StepUntil(() => victim.Run(() => Time.Scale < 1));
        // The pause comes first and the loss of the match later. Waiting for both keeps the final
        // wait from passing on the old match.
        group.StepUntil(() => victim.Run(() => GameController.Current is null));
        // The slowdown must not outlive the match it belonged to.
        Assert.Equal(1f, victim.Run(() => Time.Scale));
        victim.Line.IsCut = false;
        group.StepUntilAll(() => IsPlaying && Hands.Own is { HasStateAuthority: true });
        group.StepSeconds(2);

        Assert.Equal([seating, seating], group.RunAll(Seating));
        // A generator lost or spawned twice by the rejoin would change the count on one of the
        // peers.
        Assert.Equal([generators, generators], group.RunAll(CountGenerators));
        Assert.Equal([1f, 1f], group.RunAll(() => Time.Scale));
        Assert.Equal(victim.Run(SecondsLeft), other.Run(SecondsLeft), 0.5f);

        // The start is read on the other peer, and the goal is the point furthest from it, which
        // leaves enough way to go for the check of more than 1.
        var before = other.Run(() => Enemy()?.GetPosition() ?? default);
        victim.Run(() => { new Hands().WalkTo(EnvironmentController.GetInstance().GetFurthestPointOfInterest(before)); });
        group.StepSeconds(1.5f);
        victim.Run(() => new Hands().LetGo());
        // Gives the last movement time to reach the other peer before the positions are compared.
        group.StepSeconds(1);
        var after = victim.Run(() => Hands.Own?.GetPosition() ?? default);
        Assert.True(Vector3.Distance(before, after) > 1, "The character did not answer to the keys.");
        Assert.True(
            Vector3.Distance(after, other.Run(() => Enemy()?.GetPosition() ?? default)) < 0.3f,
            "The other player sees it elsewhere.");
    }

    [IsolatedFact]
    public void A_lone_player_who_rejoins_loses_no_further_life_by_the_corpses_that_lie_about()
    {
        TestLog.AllowError("Can not spawn spaceship again.");
        using var group = new GameGroup();
        var player = Meet(group, MatchPlan.Duel, Vesper)[0];
        player.Run(() =>
        {
            // A bot that is switched off cannot cost the player further lives while the test
            // counts them.
            Enemy()?.GetComponentInChildren<AIPlayerController>()?.DisableAI();
            Hands.Own?.KillCharacter();
        });
        group.StepSeconds(1);
        group.StepUntilAll(() => Hands.Own is not null);
        // Counted once the player has a new body, so the first death is already included.
        var lives = player.Run(Lives);

        player.Line.IsCut = true;
        group.StepUntilAll(() => GameController.Current is null);
        player.Line.IsCut = false;
        group.StepUntilAll(() => IsPlaying && Hands.Own is { HasStateAuthority: true });
        group.StepSeconds(1);

        // One is the living hunter and the other the corpse, so the corpse did come through the
        // rejoin.
        Assert.Equal(2, player.Run(() => SceneLoader.FindAll<HunterPlayerCharacterController>().Count));
        Assert.Equal(lives, player.Run(Lives));
        // A running timer would mean that the corpse had been taken for a fresh death.
        Assert.False(player.Run(() => Running.GetLocalPlayer()!.RespawnTimer.IsRunning));
    }

    [IsolatedFact]
    public void A_lone_hunter_who_rejoins_and_retakes_the_match_finds_the_generators_as_it_left_them()
    {
        TestLog.AllowError("Can not spawn spaceship again.");
        using var group = new GameGroup();
        var player = Meet(group, MatchPlan.Containment, Vesper)[0];
        // Keeps the bot from changing anything about the generators in the meantime.
        player.Run(() => Enemy()?.GetComponentInChildren<AIPlayerController>()?.DisableAI());
        var generators = player.Run(CountGenerators);

        player.Line.IsCut = true;
        group.StepUntilAll(() => GameController.Current is null);
        player.Line.IsCut = false;
        group.StepUntilAll(() => IsPlaying && Running.HasStateAuthority && Hands.Own is { HasStateAuthority: true });
        group.StepSeconds(1);

        // The first half makes sure that there were four to begin with, so that two empty counts
        // cannot pass as equal.
        Assert.Equal((4, generators), (generators, player.Run(CountGenerators)));
    }

    [IsolatedFact]
    public void The_bot_that_takes_a_seat_finds_the_abilities_as_charged_as_its_player_left_them()
    {
        using var group = new GameGroup();
        var peers = Meet(group, MatchPlan.Duel, Vesper, Gnash);
        for (var cast = 0; cast < 2; cast++)
        {
            // The cooldown is respected, so the casts use up charges as a player's would. The
            // second of stepping lets a cast register before the wait for the next one.
            peers[1].Run(() => Hands.Own?.ForceCastAbility(AbilityType.ABILITY_1, ignoreCooldown: false));
            group.StepSeconds(1);
            group.StepUntil(() => peers[1].Run(() => Hands.Own?.GetAbility(AbilityType.ABILITY_1).CanBeUsed() == true));
        }

        // Lets the last count of charges reach the other peer before its owner leaves.
        group.StepSeconds(1);
        peers[1].Run(() => MainThread.Run(() => Service.Shutdown().Forget()));
        group.StepUntil(() => peers[0].Run(() => Enemy()?.HasStateAuthority == true));

        Assert.Equal(1, peers[0].Run(() => Enemy()?.GetAbility(AbilityType.ABILITY_1).GetCurrentCharges()));
    }

    /// <summary>
    /// The two cases lie on either side of the window: after 60 seconds the match goes on, after 95
    /// the splash scene is up.
    /// </summary>
    [IsolatedTheory]
    [InlineData(60, KorvalenSceneManager.Scene.GAME)]
    [InlineData(95, KorvalenSceneManager.Scene.SPLASH)]
    public void A_computer_that_slept_past_the_rejoin_window_starts_the_game_over(int seconds, KorvalenSceneManager.Scene scene)
    {
        using var game = GameDriver.StartInMatch(new MatchPlan(MatchPlan.Duel, Vesper));
        // Has to exist before the clock jumps, so that Check can notice the gap.
        var sleep = new SleepWatch();

        game.Clock.Advance(TimeSpan.FromSeconds(seconds));
        MainThread.Run(sleep.Check);
        game.Step();

        Assert.Equal(scene, KorvalenSceneManager.Instance.GetCurrentScene());
        // The id of the last session must be kept in both cases; null is turned into an empty
        // text, which fails too.
        Assert.NotEmpty(LocalStorageManager.Instance.GetLastSessionId() ?? "");
    }

    /// <summary>
    /// Both sides are read, so a life lost by either shows in one comparison.
    /// </summary>
    private static (int Hunters, int Monsters) Lives()
    {
        var match = CarnageGameController.GetCarnageInstance();
        return (match.GetLifesLeftHunter(), match.GetLifesLeftAlien());
    }

    /// <summary>
    /// Reads the clock of the peer it runs in, which is why tests compare the values of two peers.
    /// </summary>
    private static float SecondsLeft() => Running.GetGameTimeController().GetGameTimeLeft();

    /// <summary>Answers false, so that it can stand in a condition that is waited for.</summary>
    private static bool KillWorkers()
    {
        Array.ForEach([.. WorkersController.Current?.GetWorkers() ?? []], worker => worker.KillCharacter());
        return false;
    }

    private static int CountGenerators() => SceneLoader.FindAll<GeneratorController>().Count;

    /// <summary>
    /// Finds whoever sits in the first enemy seat, a person or a bot, and null while there is no
    /// body.
    /// </summary>
    private static PlayerCharacterController? Enemy() => Running.GetEnemyPlayers()[0].GetPlayerCharacterController();
}
