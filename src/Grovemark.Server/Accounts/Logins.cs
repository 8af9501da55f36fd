namespace Grovemark.Server.Accounts;

/// <summary>Turns credentials into accounts and tickets, and links further identities to an account.</summary>
internal sealed class Logins(
    Database database,
    CallRunner calls,
    TitleContent title,
    RelaySeats seats,
    ServerSettings settings,
    TimeProvider clock,
    FriendRequestBounds friendRequests,
    IIdentityVerifier? verifier = null)
{
    /// <summary>
    /// The tickets that an account keeps, the oldest giving way to the newest: a game uses the ticket of its latest login,
    /// so this many games of one account can be open at once, while a script that only logs in stores no more.
    /// </summary>
    public const int LiveTicketsPerAccount = 10;

    /// <summary>
    /// The custom ids that an account may have, its first among them: one for each device that it has been played on. The
    /// oldest cannot give way, as its device would then log in to a new account.
    /// </summary>
    public const int CustomIdsPerAccount = 100;

    /// <summary>The game logs in only as it starts, and may then stay open for days.</summary>
    private static readonly TimeSpan TicketLifetime = TimeSpan.FromDays(30);

    public async Task<LoginResult> LoginAsync(Credential credential)
    {
        string subject = await IdentifyAsync(credential);
        string ticket = Secrets.NewTicket();
        return await database.RunAsync(stores =>
        {
            var now = clock.GetUtcNow().UtcDateTime;
            var known = stores.Accounts.Find(stores.Logins.FindOwner(credential.Provider, subject));
            var account = known ?? CreateAccount(stores, credential.Provider, subject, settings, now);
            var call = new Call(account, stores, title, seats, now, friendRequests);
            account.LastLogin = now;
            Missions.DropUnknown(call);
            stores.Accounts.Save(account);
            stores.Logins.KeepNewestTickets(account.Id, now, LiveTicketsPerAccount - 1);
            stores.Logins.AddTicket(Secrets.Hash(ticket), account.Id, now + TicketLifetime);
            return new LoginResult(account.Id, ticket, NewlyCreated: known is null, Profiles.ReadCombinedData(call));
        });
    }

    public async Task<Nothing> LinkAsync(string ticket, Credential credential)
    {
        string subject = await IdentifyAsync(credential);
        return await calls.RunAsync(ticket, call =>
        {
            var logins = call.Stores.Logins;
            if (credential.Provider == LoginProvider.CustomId)
            {
                string? owner = logins.FindOwner(LoginProvider.CustomId, subject);
                Refuse.Unless(owner is null || owner == call.Player.Id, "The custom id belongs to another account.");
                Refuse.Unless(
                    owner is not null || logins.Count(LoginProvider.CustomId, call.Player.Id) < CustomIdsPerAccount,
                    "The account has as many custom ids as it may.");
            }
            else
            {
                // An account has a custom id for each device, but only one identity on a platform.
                logins.Unlink(credential.Provider, call.Player.Id);
            }

            logins.Link(credential.Provider, subject, call.Player.Id);
            return Nothing.Value;
        });
    }

    public static Account CreateAccount(
        Stores stores, LoginProvider provider, string subject, ServerSettings settings, DateTime now, string? id = null)
    {
        var info = new PlayerInfo
        {
            Country = settings.Country,
            Continent = settings.Continent,
            EvoRew = PlayerInfo.MaxEvoRewardStorage,
            EvoRewTime = TimeStamps.DateToInt(now),
        };
        var account = stores.Accounts.Create(new Progress { Info = info }, now, id);
        stores.Logins.Link(provider, subject, account.Id);
        Leaderboards.WriteSkulls(stores, account);
        return account;
    }

    private async Task<string> IdentifyAsync(Credential credential)
    {
        if (!Enum.IsDefined(credential.Provider) || string.IsNullOrWhiteSpace(credential.Secret))
        {
            throw ServiceException.BadRequest("The credential needs a known provider and a secret.");
        }

        if (credential.Provider == LoginProvider.CustomId)
        {
            return Secrets.Hash(credential.Secret);
        }

        return verifier is not null && await verifier.VerifyAsync(credential) is { Length: > 0 } subject
            ? subject
            : throw new ServiceException(ServiceErrorCode.NotAuthenticated, "This server could not verify the sign-in.");
    }
}
