/*
 * Logs two players in over a poor link, opens a shared session for both and steps until each
 * runner counts two active players. The relay server's own count then tells the two transports
 * apart.
 */
namespace Grovemark.Game.Tests.Match.Networking;

public sealed class RelayAccessTests
{
    private static NetworkRunner Runner =>
        SceneLoader.Find<NetworkRunner>() ?? throw new InvalidOperationException("No session.");

    [IsolatedTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void Logged_in_players_meet_on_the_relay_with_their_accounts_tokens(bool overUdp)
    {
        using var group = new GameGroup(LinkConditions.Poor);
        Peer[] players = [group.AddPlayer(overUdp: overUdp), group.AddPlayer(overUdp: overUdp)];
        Assert.Equal(players.Select(player => player.Account), group.RunAll(() => BackendManager.Instance.GetAccountId()));

        group.RunAll(() =>
        {
            SceneLoader.Add(new SceneObject("runner")).Add(new NetworkRunner()).StartGame(new() { Mode = SessionMode.Shared });
        });
        group.StepUntil(() =>
        {
            // The UDP case also spends real time, one Frames.Length per check; the other sleeps
            // for zero seconds.
            Thread.Sleep(TimeSpan.FromSeconds(overUdp ? Frames.Length : 0));
            return group.RunAll(() => Runner.ActivePlayers.Count) is [2, 2];
        });

        Assert.Equal(overUdp ? 0 : 2, group.Relay.Server.PlayerCount);
    }
}
