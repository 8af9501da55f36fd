/*
 * Writes a character's likeness into three widgets it is handed, keeping no character itself.
 */
namespace Grovemark.Game.Menu.Collection;

/// <summary>A character's portrait, name and side, as cards show them.</summary>
public sealed record CharacterLikeness(Image Portrait, Label Name, Image FactionIcon)
{
    public void Show(PlayerCharacter character, CharacterSkin? skin = null)
    {
        var sprites = KorvalenConfiguration.GetInstance();
        // A missing skin, or one without an icon, falls back to the character's own icon.
        Portrait.Sprite = skin?.SkinIcon ?? character.CharacterIcon;
        Name.Text = character.CharacterName;
        FactionIcon.Sprite = character is MonsterCharacter ? sprites.MonsterIcon : sprites.HunterIcon;
    }
}
