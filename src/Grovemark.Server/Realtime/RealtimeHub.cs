/*
 * Runs each realtime call under the ticket that its connection opened with, kept in the
 * connection's Items because SignalR makes a new hub object for each call. Subscribe and Publish
 * hand their checks to RunAsync, which passes them to CallRunner with that ticket. Publish sends
 * nothing itself: it adds the message to the call's Outbox.
 */
using System.Text.Json;
using Microsoft.AspNetCore.SignalR;

namespace Grovemark.Server.Realtime;

/// <summary>
/// One channel for each player, named by the account id. A player listens only to their own, and publishes only
/// invitations, only to friends, and only in their own name. Nothing is stored.
/// </summary>
internal sealed class RealtimeHub(CallRunner calls, InvitationAllowance invitations) : Hub
{
    private const string TicketKey = "ticket";

    public override Task OnConnectedAsync()
    {
        Context.Items[TicketKey] = ServiceEndpoints.TicketOf(Context.GetHttpContext());
        return Task.CompletedTask;
    }

    [HubMethodName(RealtimeMethods.Subscribe)]
    public async Task Subscribe(string channel)
    {
        await RunAsync(call => Refuse.Unless(channel == call.Player.Id, "A player listens only to their own channel."));
        // Reached only if the check above did not throw, so a refused caller never joins the
        // group.
        await Groups.AddToGroupAsync(Context.ConnectionId, channel);
    }

    [HubMethodName(RealtimeMethods.Publish)]
    public Task Publish(string? channel, RealtimeMessage? message) => RunAsync(call =>
    {
        Refuse.Unless(message?.Name == RealtimeMessage.GameInvite, "A player publishes only invitations.");
        Refuse.Unless(channel is not null && Friends.StateOf(call, channel) == Friendship.Accepted, "That is not a friend.");
        // Comes after the other checks because Take spends an invitation: a wrong name or channel
        // costs none, but unreadable data below still does.
        Refuse.Unless(
            invitations.Take(call.Player.Id, channel, call.Now),
            "Invitations come faster than the game sends them.");
        // Overwrites whatever inviter the sender's data names with the calling player.
        var invitation = ReadInvitation(message.Data) with { InviterId = call.Player.Id, InvitedId = channel, Timestamp = 0 };
        call.Outbox.Add((channel, new RealtimeMessage(message.Name, WireJson.Write(invitation), channel)));
    });

    private static GameInvitation ReadInvitation(string? json)
    {
        try
        {
            return WireJson.Read<GameInvitation>(json ?? "");
        }
        catch (JsonException)
        {
            throw ServiceException.BadRequest("The data is not an invitation.");
        }
    }

    private async Task RunAsync(Action<Call> work)
    {
        try
        {
            await calls.RunAsync(Context.Items[TicketKey] as string ?? "", call =>
            {
                work(call);
                return Nothing.Value;
            });
        }
        catch (ServiceException refusal)
        {
            // SignalR shows callers a HubException's message, but by default hides that of other
            // exceptions.
            throw new HubException(refusal.Message);
        }
    }
}
