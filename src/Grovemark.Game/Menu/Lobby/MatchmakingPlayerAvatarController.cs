namespace Grovemark.Game.Menu.Lobby;

/// <summary>The portrait of the character in one seat of the lobby.</summary>
public sealed class MatchmakingPlayerAvatarController : Component
{
    public required Image CharacterImage { get; init; }

    public void Initialise(PlayerCharacter character, CharacterSkin? skin)
    {
        CharacterImage.Sprite = skin?.SkinIcon ?? character.CharacterIcon;
        SceneObject.SetActive(true);
    }

    public void Hide() => SceneObject.SetActive(false);
}
