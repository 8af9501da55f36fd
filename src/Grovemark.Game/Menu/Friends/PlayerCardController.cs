namespace Grovemark.Game.Menu.Friends;

/// <summary>A card with a player's name, icon, skulls and presence, which keeps up with the player while it shows.</summary>
public abstract class PlayerCardController : Component
{
    private KorvalenPlayer? _player;

    public required Label UserName { get; init; }

    public required Image Icon { get; init; }

    public required Label Skulls { get; init; }

    public required SceneObject SkullsRow { get; init; }

    public required PresenceController Presence { get; init; }

    public KorvalenPlayer? GetPlayer() => _player;

    /// <summary>Shows the card for a player, or hides it for none.</summary>
    protected void Follow(KorvalenPlayer? player)
    {
        OnDisable();
        _player = player;
        SceneObject.SetActive(player is not null);
        OnEnable();
    }

    protected virtual void Draw(KorvalenPlayer player)
    {
        (UserName.Text, Skulls.Text) = (player.UserName, $"{player.Skulls}");
        Icon.Sprite = PlayerIconsConfiguration.GetInstance().GetIconById(player.Icon).Sprite;
        Presence.Show(player);
    }

    protected override void OnEnable()
    {
        _player?.Updated -= UpdatePlayer;
        _player?.Updated += UpdatePlayer;
        UpdatePlayer();
    }

    protected override void OnDisable() => _player?.Updated -= UpdatePlayer;

    private void UpdatePlayer()
    {
        if (_player is not null)
        {
            Draw(_player);
        }
    }
}
