namespace Grovemark.Game.Menu.Lobby;

/// <summary>Somebody in the lobby. Without a character it keeps the seat for a friend who has been invited.</summary>
public sealed class MatchingPlayerCardController : PlayerCardController
{
    private PlayerCharacter? _character;
    private CharacterSkin? _skin;

    public required SceneObject WaitingFriend { get; init; }

    public void Initialise(KorvalenPlayer player, PlayerCharacter? character, CharacterSkin? skin)
    {
        (_character, _skin) = (character, skin);
        SkullsRow.SetActive(character is not null);
        WaitingFriend.SetActive(character is null);
        Follow(player);
    }

    public void PlayerLeft()
    {
        (_character, _skin) = (null, null);
        Follow(null);
    }

    public PlayerCharacter? GetCharacter() => _character;

    public CharacterSkin? GetSkin() => _skin;
}
