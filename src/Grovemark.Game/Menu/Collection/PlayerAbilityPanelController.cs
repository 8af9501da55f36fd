namespace Grovemark.Game.Menu.Collection;

/// <summary>The row of a weapon or an ability on a character's page.</summary>
public sealed class PlayerAbilityPanelController : Component
{
    public required Image Icon { get; init; }

    public required Label Name { get; init; }

    public required Label Description { get; init; }

    public void Initialise(PlayerCharacter.PlayerAbility ability) =>
        (Icon.Sprite, Name.Text, Description.Text) = (ability.Icon, ability.Name, ability.Description);
}
