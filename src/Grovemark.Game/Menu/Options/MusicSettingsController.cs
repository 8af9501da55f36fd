/*
 * Takes on or off from the stored volume, and a press has AudioManager set the volume to 0 or 0.8.
 */
namespace Grovemark.Game.Menu.Options;

/// <summary>Switches the music on and off.</summary>
public sealed class MusicSettingsController : AudioSwitch
{
    private const float Audible = 0.01f;
    private const float Silent = 0.001f;
    private const float OnVolume = 0.8f;

    protected override bool IsOn => Storage.GetMusicVolume() > Audible;

    protected override void Advance() => AudioManager.Instance.SetMusicVolume(Storage.GetMusicVolume() > Silent ? 0 : OnVolume);
}
