namespace Grovemark.Game.Menu.Collection;

/// <summary>The row of a stat, which also shows what an affordable upgrade would add.</summary>
public sealed class PlayerStatPanelController : Component
{
    public required Image Icon { get; init; }

    public required Label Name { get; init; }

    public required Label Value { get; init; }

    public void Initialise(PlayerCharacter.PlayerStat stat, bool upgradable)
    {
        (Icon.Sprite, Name.Text) = (stat.Icon, stat.Name);
        Value.Text = upgradable && stat.Upgrade.Length > 0 ? $"{stat.Value} <color=green>+{stat.Upgrade}</color>" : stat.Value;
    }
}
