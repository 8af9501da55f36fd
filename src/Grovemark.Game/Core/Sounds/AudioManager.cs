namespace Grovemark.Game.Core.Sounds;

/// <summary>
/// Plays every sound that belongs to no one character or object: music, ambience, voice lines and the interface's cues.
/// A sound that it keeps an instance of restarts on each play, and so never overlaps itself.
/// </summary>
public sealed partial class AudioManager : Singleton<AudioManager>
{
    private const string MusicStateParameter = "music_state";

    private static readonly SoundInstance IngameMusicInstance = new("event:/music/ingame_music_loop");
    private static readonly SoundInstance IngameMusic2Instance = new("event:/music/ingame_music_loop_var_2");
    private static readonly SoundInstance OutgameMusicInstance = new("event:/music/menu_music_loop");
    private static readonly SoundInstance IngameAmbientInstance = new("event:/ambient/ingame_ambience");
    private static readonly SoundInstance OutgameAmbientInstance = new("event:/ambient/menu_ambience");
    private static readonly SoundInstance DefenseSystemActivateInstance =
        new("event:/interactive_objects/defense_system_activate");

    private bool _ingame;
    private SoundInstance? _currentIngameMusic;
    private IngameMusicIntensity _currentMusicIntensity = IngameMusicIntensity.LOW;

    /// <summary>The values are those of the match music's parameter.</summary>
    public enum IngameMusicIntensity
    {
        LOW = 1,
        MEDIUM,
        HIGH,
        END,
    }

    public static void Initialize() => Instance.InitiliazeInstance();

    public void InitiliazeInstance()
    {
        var storage = LocalStorageManager.Instance;
        SetMusicVolume(storage.GetMusicVolume());
        SetSfxVolume(storage.GetSfxVolume());
        SetAmbientVolume(storage.GetAmbientVolume());
    }

    public void SetMusicVolume(float volume)
    {
        LocalStorageManager.Instance.SetMusicVolume(volume);
        AudioSystem.SetVolume(AudioChannel.Music, volume);
    }

    public void SetSfxVolume(float volume)
    {
        LocalStorageManager.Instance.SetSfxVolume(volume);
        AudioSystem.SetVolume(AudioChannel.Sfx, volume);
    }

    public void SetAmbientVolume(float volume)
    {
        LocalStorageManager.Instance.SetAmbientVolume(volume);
        AudioSystem.SetVolume(AudioChannel.Ambient, volume);
    }

    public void GameEntered()
    {
        _ingame = true;
        OutgameAmbientInstance.Stop();
        IngameAmbientInstance.Start();
        StartIngameMusic();
    }

    /// <summary>Unless forced it only acts after a match, so that the menu music plays on from the start-up scene.</summary>
    public void MenuEntered(bool force = false)
    {
        if (_ingame || force)
        {
            _ingame = false;
            OutgameAmbientInstance.Start();
            IngameAmbientInstance.Stop();
            StartOutgameMusic();
            StopIngameSounds();
        }
    }

    public void StartIngameMusic()
    {
        OutgameMusicInstance.Stop();

        // One match may follow another with no menu between them, and pick the other loop.
        _currentIngameMusic?.Stop();
        _currentIngameMusic = Rng.Cosmetic.Range(0, 2) == 0 ? IngameMusicInstance : IngameMusic2Instance;
        SetIngameMusicIntensity(IngameMusicIntensity.LOW, force: true);
        _currentIngameMusic.Start();
    }

    public void StartOutgameMusic()
    {
        _currentIngameMusic?.Stop();
        OutgameMusicInstance.Start();
    }

    public void StopIngameSounds() => DefenseSystemActivateInstance.Stop();

    /// <summary>Unless forced, the intensity only rises.</summary>
    public void SetIngameMusicIntensity(IngameMusicIntensity intensity, bool force = false)
    {
        if (intensity > _currentMusicIntensity || force)
        {
            _currentMusicIntensity = intensity;
            _currentIngameMusic?.SetParameter(MusicStateParameter, (float)intensity);
        }
    }

    public void MatchEnded() => SetIngameMusicIntensity(IngameMusicIntensity.END);
}
