/*
 * Carries realtime messages in and out, and keeps up the player's heartbeat. The realtime client's
 * thread only puts arriving messages into _messageQueue. Once the player is logged in, Update
 * takes one out each frame and RealtimeMessageProcess hands it by name to the friends or the
 * inventory. A game invitation is published straight to the friend, while the heartbeat goes
 * through the function queue and schedules its own next run.
 */
using System.Collections.Concurrent;
using System.Text.Json;

namespace Grovemark.Game.Backend.Gateway;

public sealed partial class BackendManager
{
    /// <summary>
    /// Derived from the same minutes that PlayerOnlinePost reports and adds to the time played, so
    /// the interval and the time counted for it stay equal.
    /// </summary>
    private const float HeartbeatSeconds = EconomyRules.HeartbeatMinutes * 60f;

    /// <summary>
    /// Filled on one thread and emptied on another, so it must be a concurrent queue. Messages that
    /// arrive before login wait here in their order.
    /// </summary>
    private readonly ConcurrentQueue<RealtimeMessage> _messageQueue = new();

    private static IRealtimeService Realtime => PlatformServices.Current.Realtime;

    /// <summary>Invites a friend to a friendly session, to play a hunter or a monster.</summary>
    public void MatchInvite(
        KorvalenPlayer friend, KorvalenGameMode mode, bool hunter, string roomId, string region, Action<bool> result)
    {
        var invitation = new GameInvitation
        {
            RoomId = roomId,
            Region = region,
            ModeId = mode.GetId(),
            Hunter = hunter,
            InviterId = GetAccountId(),
            InvitedId = friend.AccountId,
            Version = GameVersion.Current,
        };
        // True tells the caller only that publishing gave no error, not that the friend has seen
        // or accepted the invitation.
        Realtime.Publish(friend.AccountId, new(RealtimeMessage.GameInvite, WireJson.Write(invitation), friend.AccountId), error =>
        {
            if (error is null)
            {
                Log.Info("Game invite success");
            }
            else
            {
                Log.Error($"Game invite error = {error}");
            }

            result(error is null);
        });
    }

    /// <summary>
    /// Call it from the frame update, since the managers it reaches hold state that the game's own
    /// code uses. A name without a case is logged and otherwise ignored.
    /// </summary>
    private static void RealtimeMessageProcess(RealtimeMessage message)
    {
        var data = message.Data ?? "";
        Log.Info($"Message - {message.Name}");
        Log.Info($"Message - {data}");
        switch (message.Name)
        {
            case RealtimeMessage.FriendLogin:
                FriendsManager.Instance.FriendLoggedIn(data);
                break;
            case RealtimeMessage.FriendOnline:
                FriendsManager.Instance.FriendHeartbeat(data);
                break;
            case RealtimeMessage.FriendAccept:
                FriendsManager.Instance.FriendAccepted(data);
                break;
            case RealtimeMessage.FriendInvite:
                FriendsManager.Instance.FriendInvite();
                break;
            case RealtimeMessage.GameInvite:
                TakeInvitation(data);
                break;
            case RealtimeMessage.Inventory:
                // The data of this message is not used: the whole inventory is read again, and its
                // listeners hear of it through the inventory's own refresh.
                InventoryManager.Instance.FetchInventory(_ => { });
                break;
        }
    }

    private static void TakeInvitation(string json)
    {
        try
        {
            // The time is stamped on arrival from this game's own clock, replacing whatever the
            // sender wrote. Text that cannot be parsed costs only this invitation, not the frame.
            FriendsManager.Instance.GameInvite(WireJson.Read<GameInvitation>(json) with { Timestamp = Time.Real });
        }
        catch (JsonException error)
        {
            Log.Error($"Invalid game invitation - {error.Message}");
        }
    }

    /// <summary>Runs on the realtime client's thread.</summary>
    private void RealtimeMessageReceived(RealtimeMessage message) => _messageQueue.Enqueue(message);

    /// <summary>One message a frame, so that a burst costs no frame more than another.</summary>
    private void MessageQueueUpdate()
    {
        if (_loggedIn && _messageQueue.TryDequeue(out var message))
        {
            RealtimeMessageProcess(message);
        }
    }

    private void PlayerOnlinePost()
    {
        Log.Info("Sending player online ping.");
        var online = FriendsManager.Instance.GetFriends().Where(friend => friend.IsAccepted() && friend.IsOnline());
        // This call is not stackable, so heartbeats held up by an outage stay separate and each
        // reports its own minutes. The list of friends is written out here, so it shows who was
        // online now, not when the call is sent.
        QueueFunction(ServerFunctions.PlayerHeartbeat, new()
        {
            ["mins"] = EconomyRules.HeartbeatMinutes,
            ["onlineFriends"] = WireJson.Write(online.Select(friend => friend.AccountId)),
            ["ltv"] = PlayerInfoManager.Instance.GetLtv(),
        });
        CallLater(PlayerOnlinePost, HeartbeatSeconds);
        Info.MinutesPlayed += EconomyRules.HeartbeatMinutes;
    }
}
