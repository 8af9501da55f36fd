namespace Grovemark.Game.Menu.Options;

/// <summary>Switches the sound effects and the ambience on and off together.</summary>
public sealed class SoundSettingsController : AudioSwitch
{
    private const float Audible = 0.2f;

    protected override bool IsOn => Storage.GetSfxVolume() > Audible;

    protected override void Advance()
    {
        var volume = IsOn ? 0 : 1;
        AudioManager.Instance.SetAmbientVolume(volume);
        AudioManager.Instance.SetSfxVolume(volume);
    }
}
