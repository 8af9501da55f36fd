namespace Grovemark.Content.Sounds;

/// <summary>Every sound of the game.</summary>
public static class GameSounds
{
    public static IEnumerable<SoundEvent> All =>
    [
        .. MusicSounds.All, .. InterfaceSounds.All, .. MatchSounds.All, .. WeaponSounds.All, .. HunterAbilitySounds.All,
        .. MonsterAbilitySounds.All, .. CharacterSounds.All, .. ArenaSounds.All,
    ];

    /// <summary>Puts them into the bank. This synthesises nothing.</summary>
    public static void Register()
    {
        foreach (var sound in All)
        {
            SoundBank.Add(sound);
        }
    }
}
