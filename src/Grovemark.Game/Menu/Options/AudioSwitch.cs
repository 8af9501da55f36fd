namespace Grovemark.Game.Menu.Options;

/// <summary>A setting that mutes some of the game's sound, and shows its state with an icon too.</summary>
public abstract class AudioSwitch : SettingControl
{
    public required Image Icon { get; init; }

    public required Sprite OnIcon { get; init; }

    public required Sprite OffIcon { get; init; }

    protected abstract bool IsOn { get; }

    public override void Refresh() => (StateText.Text, Icon.Sprite) = (MenuText.OnOff(IsOn), IsOn ? OnIcon : OffIcon);
}
