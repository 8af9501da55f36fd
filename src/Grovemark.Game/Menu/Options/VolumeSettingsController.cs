/*
 * Ties one slider to the stored volume of one channel. Enabling the component loads the stored
 * value and only then starts listening. Each move of the slider goes to the audio manager, after
 * which Refresh reads storage again, so the slider and its percentage show what is stored, and
 * VolumeChanged is raised last.
 */
namespace Grovemark.Game.Menu.Options;

/// <summary>The slider of one volume channel.</summary>
public sealed class VolumeSettingsController : WidgetComponent<Slider>
{
    public event Action? VolumeChanged;

    public enum Type
    {
        SFX,
        Music,
        Ambient,
    }

    public required Type Channel { get; init; }

    /// <summary>The percentage.</summary>
    public required Label Value { get; init; }

    public void Refresh()
    {
        var storage = LocalStorageManager.Instance;
        // Refresh also runs inside SetVolume, the handler of Changed, so a set that raised Changed
        // would call back into it.
        Widget.SetSilently(Channel switch
        {
            Type.SFX => storage.GetSfxVolume(),
            Type.Music => storage.GetMusicVolume(),
            _ => storage.GetAmbientVolume(),
        });
        // The cast drops the fraction: 0.559 shows as 55%.
        Value.Text = $"{(int)(Widget.Value * 100)}%";
    }

    protected override void OnEnable()
    {
        Refresh();
        Widget.Changed += SetVolume;
    }

    protected override void OnDisable() => Widget.Changed -= SetVolume;

    private void SetVolume(float volume)
    {
        Action<float> set = Channel switch
        {
            Type.SFX => AudioManager.Instance.SetSfxVolume,
            Type.Music => AudioManager.Instance.SetMusicVolume,
            _ => AudioManager.Instance.SetAmbientVolume,
        };
        set(volume);
        Refresh();
        VolumeChanged?.Invoke();
    }
}
