/*
 * Forces matches into moments when the peers disagree: a respawn that overtakes its death, a
 * return while dead or after the end, and a link lost during loading. The tests gather players
 * with the Lobbies helpers, act inside one peer's game, freeze it or cut its line, and then step
 * the group until the peers show the expected state.
 */
using static Grovemark.Game.Tests.Match.Sessions.Lobbies;

namespace Grovemark.Game.Tests.Match.Sessions;

public sealed class AwkwardMomentTests
{
    [IsolatedFact]
    public void A_monster_that_is_back_before_its_death_has_travelled_counts_as_alive_everywhere()
    {
        using var group = new GameGroup(LinkConditions.Poor);
        var peers = Meet(group, MatchPlan.Duel, Vesper, Gnash);

        // No step falls between the death and the respawn, so the monster is back before the other
        // peer can have heard that it died.
        peers[1].Run(() =>
        {
            var monster = Hands.Own;
            monster?.KillCharacter();
            monster?.InvokeDeath(PlayerRef.None);
            Running.GetMonsterPlayers()[0].RespawnMonster();
        });
        group.StepSeconds(2);

        // One death must cost exactly one life, and both peers must count it.
        var left = peers[0].Run(() => CarnageGameController.GetCarnageInstance().GetMaxLifesAlien()) - 1;
        Assert.Equal([(true, left), (true, left)], group.RunAll(() =>
            (Running.GetMonsterPlayers()[0].IsCharacterSpawned(),
                CarnageGameController.GetCarnageInstance().GetLifesLeftAlien())));
    }

    [IsolatedTheory]
    [InlineData(Vesper, Gnash)]
    [InlineData(Gnash, Vesper)]
    public void A_player_who_rejoins_while_dead_comes_back_to_life(int rejoiner, int stayer)
    {
        using var group = new GameGroup(LinkConditions.Poor);
        var peers = Meet(group, MatchPlan.Duel, rejoiner, stayer);

        peers[0].IsFrozen = true;
        // The stayer has to hold both the match and the absent player's body before it kills that
        // body below.
        group.StepUntilAll(() => Running.HasStateAuthority && EnemyBody() is { HasStateAuthority: true });
        peers[1].Run(() => EnemyBody()?.KillCharacter());
        group.StepSeconds(1);
        peers[1].Run(() =>
        {
            EnemyBody()?.DestroyCharacterObject();
            // The long timer keeps the seat dead while its player returns.
            Running.GetEnemyPlayers()[0].RespawnTimer = TickTimer.CreateFromSeconds(Running.Runner, 100);
        });
        peers[0].IsFrozen = false;
        // Without this wait, the last condition could be met by the match the thawed peer still
        // remembers.
        group.StepUntil(() => peers[0].Run(() => GameController.Current is null));

        group.StepUntilAll(() => IsPlaying && Hands.Own is { HasStateAuthority: true } && EnemyBody()?.IsDead() == false);
    }

    [IsolatedFact]
    public void A_player_who_rejoins_after_the_end_gets_the_result_that_was_called()
    {
        using var group = new GameGroup(LinkConditions.Poor);
        var peers = Meet(group, MatchPlan.Containment, Vesper, Gnash);

        peers[0].IsFrozen = true;
        group.StepUntilAll(() => Running.HasStateAuthority && EnemyBody() is { HasStateAuthority: true });
        // The monster dies first, which decides the match. The hunter's later death and the
        // removal of the monster's body leave a scene that no longer shows who won.
        peers[1].Run(() => Hands.Own?.KillCharacter());
        group.StepSeconds(1);
        peers[1].Run(() => EnemyBody()?.KillCharacter());
        peers[1].Run(() => Running.GetMonsterPlayers()[0].GetPlayerCharacterController()?.DestroyCharacterObject());
        group.StepUntilAll(() => GameController.Current is null);
        peers[0].IsFrozen = false;
        group.StepUntilAll(() => Running.GetStage() == GameController.GameStage.ENDED);

        Assert.All(group.RunAll(() => Running.GetResult()), result =>
            Assert.Equal(GameController.GameResult.MONSTER_KILLED, result));
    }

    [IsolatedFact]
    public void A_link_that_dies_behind_the_curtain_leads_back_to_the_start_up_and_the_other_plays_on()
    {
        using var group = new GameGroup(LinkConditions.Poor);
        var (host, guest) = (group.AddPlayer(), group.AddPlayer());
        host.Run(() => Search(MatchPlan.Duel, Vesper, backfillSeconds: 15));
        group.StepSeconds(3);
        guest.Run(() => Search(MatchPlan.Duel, Gnash, backfillSeconds: 15));
        // Stops as soon as the guest's match scene is current, without waiting for play, so that
        // the cut falls into the loading.
        group.StepUntil(() => guest.Run(() => SceneController.Current is GameSceneController));

        guest.Line.IsCut = true;

        group.StepUntil(() => guest.Run(() => SceneController.Current is SplashSceneController));
        group.StepUntil(() => host.Run(() => IsPlaying && Hands.Own is not null && EnemyBody() is not null));
    }

    /// <summary>
    /// Looks at the first enemy seat only, and answers null while that seat has no character.
    /// </summary>
    private static PlayerCharacterController? EnemyBody() => Running.GetEnemyPlayers()[0].GetPlayerCharacterController();
}
