using Microsoft.AspNetCore.SignalR;

namespace Grovemark.Server.Calls;

/// <summary>Runs a call for the player that a ticket names: load, run, save, commit, and only then tell others.</summary>
internal sealed class CallRunner(
    Database database,
    TitleContent title,
    RelaySeats seats,
    TimeProvider clock,
    IHubContext<RealtimeHub> hub,
    FriendRequestBounds friendRequests)
{
    public async Task<T> RunAsync<T>(string ticket, Func<Call, T> handle)
    {
        string ticketHash = Secrets.Hash(ticket);
        var (answer, outbox) = await database.RunAsync(stores =>
        {
            var now = clock.GetUtcNow().UtcDateTime;
            var player = stores.Accounts.Find(stores.Logins.FindTicketHolder(ticketHash, now))
                ?? throw new ServiceException(ServiceErrorCode.NotAuthenticated, "The ticket is unknown or has expired.");
            var call = new Call(player, stores, title, seats, now, friendRequests);
            var result = handle(call);
            stores.Accounts.Save(player);
            return (result, call.Outbox);
        });

        foreach (var (channel, message) in outbox)
        {
            // Not awaited: a friend's slow connection must not hold up the caller's answer.
            _ = hub.Clients.Group(channel).SendAsync(RealtimeMethods.Message, message);
        }

        return answer;
    }
}
