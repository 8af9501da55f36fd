/*
 * Opens at once for the player's own profile, but for a friend first fetches the statistics behind
 * the waiting panel and opens only if they arrive. The local Open stores whose profile it is
 * before it shows the panel, because DrawPlayer picks the name and icon by that field. While
 * enabled, the panel redraws when the user's name or icon changes.
 */
namespace Grovemark.Game.Menu.Profile;

/// <summary>A friend's or the player's own name, icon and statistics. The own name and icon can be changed.</summary>
public sealed class PlayerProfilePanelController : MenuPanelController
{
    private KorvalenFriend? _friend;

    public required Label Nickname { get; init; }

    public required Image PlayerIcon { get; init; }

    public required PlayerDetailController DetailController { get; init; }

    /// <summary>What only the player's own profile has.</summary>
    public required SceneObject OwnPart { get; init; }

    /// <summary>
    /// Confirming plays the spending sound and hands the same price on to the name entry.
    /// </summary>
    public static void ChangeNickname() => Menu.ShowConfirmDialog(
        () =>
        {
            AudioManager.Instance.CurrencySpent();
            Menu.ShowUsernameSetting(UserNames.ChangePrice);
        },
        MenuText.Localized("NicknameChange"),
        UserNames.ChangePrice,
        CurrencyType.STARTFUEL);

    public override string GetPanelName() => MenuText.Localized("PlayerProfile");

    /// <param name="friend">Without one, the player's own profile.</param>
    public void ShowProfile(KorvalenFriend? friend, MenuPanelController panel)
    {
        // The player's own figures to begin with; for a friend they are replaced before Open reads
        // them.
        var statistics = PlayerInfoManager.Instance.GetPlayerInfo();
        if (friend is null)
        {
            Open();
            return;
        }

        MenuRequests.Send(
            done => PlayerInfoManager.Instance.GetFriendPlayerInfo(friend, info =>
            {
                // Assigned before done, because done leads to Open, which reads it. Missing info
                // answers false, so the panel stays closed and the player's own figures are not
                // shown under a friend's name.
                statistics = info ?? statistics;
                done(info is not null);
            }),
            Open);

        void Open()
        {
            _friend = friend;
            OwnPart.SetActive(friend is null);
            DetailController.Initialise(statistics);
            ShowPanel(panel);
        }
    }

    /// <summary>
    /// Called directly, without ShowProfile, this draws whoever was shown last, or the player if
    /// there was no one.
    /// </summary>
    public override void ShowPanel(MenuPanelController? previous)
    {
        base.ShowPanel(previous);
        DrawPlayer();
    }

    protected override void OnEnable()
    {
        AccountManager.Instance.UserNameChangedAction += DrawPlayer;
        PlayerInfoManager.Instance.IconChangedAction += DrawPlayer;
    }

    protected override void OnDisable()
    {
        if (KorvalenHelper.IsGamePlaying())
        {
            AccountManager.Instance.UserNameChangedAction -= DrawPlayer;
            PlayerInfoManager.Instance.IconChangedAction -= DrawPlayer;
        }
    }

    private void DrawPlayer()
    {
        // With a friend's profile open, a change of the player's own name or icon just redraws the
        // friend.
        var player = _friend ?? PlayerInfoManager.Instance.GetPlayer();
        Nickname.Text = player.UserName;
        PlayerIcon.Sprite = PlayerIconsConfiguration.GetInstance().GetIconById(player.Icon).Sprite;
    }
}
