/*
 * Reads and flips the flag that FeedbackManager holds, so the text always comes from there and not
 * from a copy.
 */
namespace Grovemark.Game.Menu.Options;

/// <summary>Switches vibration on and off.</summary>
public sealed class VibrationsSettingsController : SettingControl
{
    public override void Refresh() => StateText.Text = MenuText.OnOff(FeedbackManager.Instance.IsVibrationOn());

    protected override void Advance() => FeedbackManager.Instance.SetVibrationOn(!FeedbackManager.Instance.IsVibrationOn());
}
