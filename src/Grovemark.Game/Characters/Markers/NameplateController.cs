namespace Grovemark.Game.Characters.Markers;

/// <summary>Writes the player's name above a character. The local player knows their own, and is not shown it.</summary>
public sealed class NameplateController : WidgetComponent<Label>, ICanSetCharacter
{
    public void SetCharacter(KorvalenCharacterController character)
    {
        Widget.Text = character.GetOwnerPlayer()?.Username ?? "";
        Widget.SetActive(character.GetSide() != CharacterSide.PLAYER && Widget.Text.Length > 0);
    }
}
