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

    private float _showTime;

    /// <summary>Each channel's reward badge, from which its drop starts.</summary>
    public required IReadOnlyDictionary<int, CurrencyDropOrigin> Rewards { get; init; }

    public void Show()
    {
        _showTime = Time.Real;
        Open();
        RefreshBadges();
    }

    public override void Hide()
    {
        if (Time.Real - _showTime > ShortestShowSeconds)
        {
            base.Hide();
        }
    }

    public void DiscordClicked() => Join(ChatChannel, RemoteConfigurationManager.Instance.GetDiscordLink());

    public void InstagramClicked() => Join(PicturesChannel, RemoteConfigurationManager.Instance.GetInstagramLink());

    public void FbClicked() => Join(NewsChannel, RemoteConfigurationManager.Instance.GetFbLink());

    private static bool HasJoined(int channel) => PlayerInfoManager.Instance.GetPlayerInfo().HasJoinedSocial(channel);

    private void Join(int channel, string link)
    {
        PlatformServices.Current.Links.Open(link);
        if (!HasJoined(channel) && EconomyRules.GetSocialReward(channel) is { } reward)
        {
            BackendManager.Instance.JoinSocial(channel, reward);
            Rewards[channel].Drop(reward.Currency, reward.Amount, DropDelay);
        }

        RefreshBadges();
    }

    private void RefreshBadges()
    {
        foreach (var (channel, badge) in Rewards)
        {
            badge.SceneObject.SetActive(!HasJoined(channel));
        }
    }
}
