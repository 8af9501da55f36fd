/*
 * Opens a channel's link and pays its reward if the player has not joined it yet. Join does both
 * and then RefreshChannels redraws the cards from the player's info and the remote links. The
 * dialog holds only the time it was shown, which Hide uses to ignore early attempts to close it.
 */
namespace Grovemark.Game.Menu.Dialogs;

/// <summary>Invites the player to the game's three community channels, each of which pays once.</summary>
public sealed class JoinCommunityDialogController : DialogController
{
    public const int ChatChannel = 1;
    public const int PicturesChannel = 2;
    public const int NewsChannel = 3;

    private const float ShortestShowSeconds = 3;

    /// <summary>The link opens first.</summary>
    private const float DropDelay = 1.5f;

    /// <summary>
    /// Read from Time.Real in Show and compared with the same clock in Hide.
    /// </summary>
    private float _showTime;

    /// <summary>Each channel's reward badge, from which its drop starts. Its parent is the channel's card.</summary>
    public required IReadOnlyDictionary<int, CurrencyDropOrigin> Rewards { get; init; }

    public static bool HasAnyChannel => Array.Exists([ChatChannel, PicturesChannel, NewsChannel], channel => LinkOf(channel) != "");

    public void Show()
    {
        _showTime = Time.Real;
        Open();
        RefreshChannels();
    }

    public override void Hide()
    {
        // A call within the first three seconds does nothing, so callers cannot assume that the
        // dialog is closed afterwards.
        if (Time.Real - _showTime > ShortestShowSeconds)
        {
            base.Hide();
        }
    }

    public void DiscordClicked() => Join(ChatChannel);

    public void InstagramClicked() => Join(PicturesChannel);

    public void FbClicked() => Join(NewsChannel);

    private static bool HasJoined(int channel) => PlayerInfoManager.Instance.GetPlayerInfo().HasJoinedSocial(channel);

    /// <summary>
    /// Any number other than the first two channels gets the news link.
    /// </summary>
    private static string LinkOf(int channel) => channel switch
    {
        ChatChannel => RemoteConfigurationManager.Instance.GetDiscordLink(),
        PicturesChannel => RemoteConfigurationManager.Instance.GetInstagramLink(),
        _ => RemoteConfigurationManager.Instance.GetFbLink(),
    };

    private void Join(int channel)
    {
        PlatformServices.Current.Links.Open(LinkOf(channel));
        // A channel already joined, or one without a reward, only has its link opened. Otherwise
        // Rewards must hold an entry for the channel, as the lookup below throws without one.
        if (!HasJoined(channel) && EconomyRules.GetSocialReward(channel) is { } reward)
        {
            BackendManager.Instance.JoinSocial(channel, reward);
            Rewards[channel].Drop(reward.Currency, reward.Amount, DropDelay);
        }

        // Runs after the drop has started, because it hides the badge that the drop starts from.
        RefreshChannels();
    }

    private void RefreshChannels()
    {
        foreach (var (channel, badge) in Rewards)
        {
            badge.SceneObject.SetActive(!HasJoined(channel));
            // The card depends on the link and the badge on having joined, so a joined channel
            // stays clickable without its badge.
            badge.SceneObject.Parent?.SetActive(LinkOf(channel).Length > 0);
        }
    }
}
