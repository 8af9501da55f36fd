/*
 * Fills the server with five other accounts and then drives the friends, profile and lobby screens
 * as the player they are tied to. The order matters: the empty friends list is pictured before the
 * seeding, and the invitation comes from the first friend that the seeding gave. GuestId joins the
 * two halves, since the driver signs in with it and the player's own record is seeded under it.
 */
namespace Grovemark.Playtest.Scenarios.Gallery.Screens;

/// <summary>The friends, the profiles and the icons, and a friendly lobby from empty to full.</summary>
public sealed class SocialTour() : ScreenTour("social")
{
    private const string GuestId = "0b5e55ed-0000-4000-8000-000000000003";

    private static readonly string[] Friends = ["mossback", "wwwwwwwwwwwwwww", "lantern_jo"];
    /// <summary>
    /// The first of these has already sent the player a request, and the second is the name typed
    /// in to send one to.
    /// </summary>
    private static readonly string[] Others = ["quillfish", "emberly"];

    protected override GameDriver Start(DriverOptions options) => GameDriver.StartAtHome(options with
    {
        GuestId = GuestId,
        Account = GameDriver.Veteran with { WinStreak = 4, Currencies = new() { [CurrencyType.CREDIT] = 400 } },
    });

    protected override void Walk()
    {
        Visit("Friends", "friends-empty");
        MakeFriends();
        VisitFriends();
        VisitProfile();
        VisitLobby();
    }

    private void MakeFriends()
    {
        foreach (var (index, name) in Friends.Concat(Others).Index())
        {
            // Replaces the last two characters of GuestId with 1 and the index, so the ids end in
            // 10 to 14 and stay clear of the player's own 03. Skulls run from 90 to 90 + 4 * 617 =
            // 2558.
            Game.Server.Seed($"{GuestId[..^2]}1{index}", new() { Name = name, Skulls = 90 + (index * 617) });
            Game.Clock.Advance(TimeSpan.FromMinutes(7));
        }

        Game.Server.Seed(GuestId, new() { Friends = Friends, FriendRequests = [Others[0]] });
    }

    private void VisitFriends()
    {
        Game.Type(GameDriver.Showing<TextField>().Single(), Others[1]);
        Game.Press("SendRequest");
        Visit("Offer removal", "friends", 3);
        Visit(Friends[0], "profile-friend");
        Game.Press("Home");
    }

    private void VisitProfile()
    {
        // Needs at least one friend in the list, so MakeFriends must have run.
        var inviter = FriendsManager.Instance.GetFriends()[0].AccountId;
        MainThread.Run(() => FriendsManager.Instance.GameInvite(
            new() { RoomId = "room", ModeId = MatchPlan.Duel, InviterId = inviter, Timestamp = Time.Real }));
        Look("invitation");
        Visit("Profile", "profile");
        Visit("ChangeIcon", "icons");
        Game.Tap(Key.Escape);
        Game.Tap(Key.Escape);
    }

    private void VisitLobby()
    {
        Visit("FriendlyMatch", "lobby-friendly", 2);
        Visit("Invite", "lobby-friend-choice");
        Game.Press("Invite");
        Visit("AddBot", "lobby-invited");
        Game.Tap(Key.Escape);
        // Changed while the lobby is closed, so that it opens again with a monster.
        MainThread.Run(() => ProgressManager.Instance.SetCurrentCharacter(CharacterTable.GetInstance().GetMonsters()[0]));
        Game.Press("FriendlyMatch");
        for (var seat = 0; seat < 3; seat++)
        {
            Game.Press("AddBot");
            Game.StepSeconds(0.5f);
        }

        Look("lobby-full");
    }
}
