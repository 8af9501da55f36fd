/*
 * Shows either the online or the offline marker, and writes the time since the player was last
 * online as of the moment of the call.
 */
namespace Grovemark.Game.Menu.Friends;

/// <summary>Says that a player is online, or how long ago they were.</summary>
public sealed class PresenceController : Component
{
    public required SceneObject Online { get; init; }

    public required SceneObject Offline { get; init; }

    public required Label OfflineTime { get; init; }

    public void Show(KorvalenPlayer player)
    {
        // The cast drops the fraction, so 119 seconds count as 1 minute.
        var minutes = (int)(Time.UtcNow - player.GetLastOnlineTime()).TotalMinutes;
        Online.SetActive(player.IsOnline());
        Offline.SetActive(!player.IsOnline());
        OfflineTime.Text = MenuText.Localized("TimeAgo").Replace("{time}", KorvalenHelper.MinutesToString(minutes));
    }
}
