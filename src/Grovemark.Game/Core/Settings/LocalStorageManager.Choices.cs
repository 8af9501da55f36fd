/*
 * Keeps the player's own choices on the device: characters, mode, volumes, joystick, frame rate,
 * quality and language. Most getters read Preferences at each call and pass a fallback for a key
 * that was never stored. The joystick choice is instead held in a field, which its setter and
 * DeleteAll clear so that the next read works it out again. The mode and the joystick fall back to
 * RemoteConfigurationManager, so what an undecided player gets depends on the published values.
 */
namespace Grovemark.Game.Core.Settings;

public sealed partial class LocalStorageManager
{
    /// <summary>
    /// This key and the two below it are listed in AccountKeys, so they belong to the account on
    /// one server; the other keys here stay with the machine.
    /// </summary>
    private const string CURRENT_CHARACTER = "crsikf_4fw";
    private const string CURRENT_CHARACTER_UNLOCK = "curegf_4fw";
    private const string CURRENT_MODE = "cuijf_4fw";
    private const string MUSIC_VOLUME = "mscVmu";
    private const string SFX_VOLUME = "sfxVlmu";
    private const string AMBIENT_VOLUME = "ambVlmu";
    private const string MOVEMENT_FIXED = "mvmtFIxed";
    private const string FPS = "framerate";
    private const string QUALITY = "lodko";
    private const string LANGUAGE = "lanag";

    /// <summary>
    /// Reaches a device just until a volume is stored, and AudioManager.InitiliazeInstance stores
    /// what it reads. After that first run, changing this number has no effect there.
    /// </summary>
    private const float DefaultMusicVolume = 0.6f;
    private const int DefaultFps = 60;
    private const int DefaultQuality = 4;

    /// <summary>
    /// Null means that the answer has to be worked out at the next read.
    /// </summary>
    private bool? _fixedMovement;

    /// <summary>-1 when no character was ever selected.</summary>
    public int GetCurrentCharacterSavedId() => Preferences.GetInt(CURRENT_CHARACTER, -1);

    public void SetCurrentCharacterSavedId(int id) => Preferences.SetInt(CURRENT_CHARACTER, id);

    /// <summary>The character chosen as the next discovery, or -1.</summary>
    public int GetCurrentCharacterUnlockSavedId() => Preferences.GetInt(CURRENT_CHARACTER_UNLOCK, -1);

    public void SetCurrentCharacterUnlockSavedId(int id) => Preferences.SetInt(CURRENT_CHARACTER_UNLOCK, id);

    /// <summary>Null when the stored mode no longer exists.</summary>
    public KorvalenGameMode? GetCurrentGameMode() => KorvalenGameModes.GetInstance()
        .GetGameModeById(Preferences.GetInt(CURRENT_MODE, RemoteConfigurationManager.Instance.GetDefaultMode()));

    /// <summary>
    /// Stores the id alone; GetCurrentGameMode looks the mode up again at each read.
    /// </summary>
    public void SetCurrentGameMode(KorvalenGameMode mode) => Preferences.SetInt(CURRENT_MODE, mode.GetId());

    public float GetMusicVolume() => Preferences.GetFloat(MUSIC_VOLUME, DefaultMusicVolume);

    public void SetMusicVolume(float volume) => Preferences.SetFloat(MUSIC_VOLUME, volume);

    public float GetSfxVolume() => Preferences.GetFloat(SFX_VOLUME, 1);

    public void SetSfxVolume(float volume) => Preferences.SetFloat(SFX_VOLUME, volume);

    public float GetAmbientVolume() => Preferences.GetFloat(AMBIENT_VOLUME, 1);

    public void SetAmbientVolume(float volume) => Preferences.SetFloat(AMBIENT_VOLUME, volume);

    /// <summary>The player's choice, else the remote default as it was when this was first asked.</summary>
    public bool HasFixedMovementJoystick() => _fixedMovement ??= Preferences.Has(MOVEMENT_FIXED)
        ? GetFlag(MOVEMENT_FIXED)
        : RemoteConfigurationManager.Instance.GetMovementJoystickFixed();

    public void SetFixedMovementJoystick(bool on)
    {
        SetFlag(MOVEMENT_FIXED, on);
        // The getter fills the field only while it is null, so without this the old answer would
        // stand until the game restarts.
        _fixedMovement = null;
    }

    public int GetTargetFPS() => Preferences.GetInt(FPS, DefaultFps);

    public void SetTargetFPS(int fps) => Preferences.SetInt(FPS, fps);

    public int GetGraphicsQuality() => Preferences.GetInt(QUALITY, DefaultQuality);

    /// <summary>
    /// Tells a player who chose level 4 from one who never chose, since GetGraphicsQuality answers
    /// 4 for both.
    /// </summary>
    public bool HasSetGraphicsQuality() => Preferences.Has(QUALITY);

    public void SetGraphicsQuality(int level) => Preferences.SetInt(QUALITY, level);

    /// <summary>Lets the game choose the quality again.</summary>
    public void UnSetGraphicsQuality() => Preferences.Delete(QUALITY);

    public string GetCurrentLanguageCode() => Preferences.GetString(LANGUAGE);

    /// <summary>
    /// Ask this to learn whether a language was chosen: GetCurrentLanguageCode passes no fallback
    /// of its own.
    /// </summary>
    public bool HasCurrentLanguageCode() => Preferences.Has(LANGUAGE);

    public void SetCurrentLanguageCode(string code) => Preferences.SetString(LANGUAGE, code);
}
