/*
 * Floods the realtime hub from one account and checks what comes of it. The first test runs a real
 * server process and measures how much its log grows under refused subscriptions. The second uses
 * the server of the base class, whose clock the test moves, and counts which invitations are
 * accepted and which the friend hears.
 */
using System.Diagnostics;
using Microsoft.AspNetCore.SignalR;

namespace Grovemark.Server.Tests.Realtime;

public sealed class RealtimeFloodTests : ServerTest
{
    /// <summary>
    /// How many invitations the server is expected to take at once from one account; the expected
    /// counts below derive from it.
    /// </summary>
    private const int InvitationBurst = 5;

    [Fact]
    public async Task Thousands_of_refused_realtime_calls_add_a_line_to_the_log_and_no_trace()
    {
        using var process = new ServerProcess($"--Database={Path.Combine(Folder, ServerSettings.DatabaseFileName)}");
        var player = await TestPlayer.Login(await process.Address, "guest");
        await using var listener = await RealtimeListener.Connect(player);
        int before = process.Log.Split('\n').Length;

        for (var call = 0; call < 2000; call++)
        {
            await Assert.ThrowsAsync<HubException>(() => listener.Subscribe("someone-else"));
        }

        // The console writes behind the calls: wait for the first word of the refusals to have come.
        const string Said = "A player listens only to their own channel.";
        // Running out of patience does not fail here: the loop just ends, and the Single assertion
        // below reports that the line is missing.
        for (var waited = Stopwatch.StartNew(); !process.Log.Contains(Said) && waited.Elapsed < RealtimeListener.Patience;)
        {
            await Task.Delay(50);
        }

        string[] added = process.Log.Split('\n')[before..];
        Assert.InRange(added.Length, 1, 4);
        Assert.Single(added, line => line.Contains(Said, StringComparison.Ordinal));
        Assert.DoesNotContain(added, line => line.StartsWith("fail", StringComparison.Ordinal) || line.Contains(" at "));
    }

    [Fact]
    public async Task A_burst_of_invitations_reaches_the_friend_only_up_to_the_burst_and_then_as_often_as_the_game_repeats()
    {
        var ada = await NewPlayer(new AccountSeed { Name = "adah" });
        var ben = await NewPlayer(new AccountSeed { Name = "benn", Friends = ["adah"] });
        await using var sender = await RealtimeListener.Connect(ada);
        await using var receiver = await RealtimeListener.Connect(ben);
        string invitation = WireJson.Write(new GameInvitation { RoomId = "room", ModeId = 6 });
        // Turns a refusal by the hub into false so that it can be counted. Any other exception
        // still fails the test. Without an argument it sends over ada's first connection.
        async Task<bool> Invite(RealtimeListener? connection = null)
        {
            try
            {
                await (connection ?? sender).Publish(ben.Id, RealtimeMessage.GameInvite, invitation);
                return true;
            }
            catch (HubException)
            {
                return false;
            }
        }

        var burst = new List<bool>();
        for (var call = 0; call < 200; call++)
        {
            burst.Add(await Invite());
        }

        // The allowance is the account's, whatever number of connections it opens.
        for (var connection = 0; connection < 10; connection++)
        {
            await using var another = await RealtimeListener.Connect(ada);
            for (var call = 0; call < InvitationBurst; call++)
            {
                burst.Add(await Invite(another));
            }
        }

        // Four seconds after the burst an invitation is still refused; five more, nine in all, and
        // one is let through. The game's own interval for repeating an invitation has to fit this
        // allowance.
        Clock.Now += TimeSpan.FromSeconds(4);
        bool tooSoon = await Invite();
        Clock.Now += TimeSpan.FromSeconds(5);
        bool repeated = await Invite();
        // The heartbeat makes ben hear "fonline" after all the invitations. That marks the end for
        // the loop below, which could otherwise only tell by a timeout that nothing more is
        // coming.
        await ada.Run(ServerFunctions.PlayerHeartbeat, new { mins = 5, ltv = 0, onlineFriends = WireJson.Write<string[]>([ben.Id]) });

        var heard = new List<string>();
        for (var message = await receiver.Next(); message.Name != "fonline"; message = await receiver.Next())
        {
            heard.Add(message.Name);
        }

        // Of 200 + 10 × 5 = 250 attempts, the leading run of successes and the total are both 5,
        // so nothing got through after the first refusal. The friend hears those five and the
        // repeated one.
        Assert.Equal(InvitationBurst, burst.TakeWhile(sent => sent).Count());
        Assert.Equal((InvitationBurst, false, true), (burst.Count(sent => sent), tooSoon, repeated));
        Assert.Equal(Enumerable.Repeat(RealtimeMessage.GameInvite, InvitationBurst + 1), heard);
    }
}
