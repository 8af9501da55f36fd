/*
 * Searches the given list in order, so the first match wins and an unknown id gives null.
 */
namespace Grovemark.Game.Core.Roster;

/// <summary>The table of skins.</summary>
public sealed class CharacterSkins(IReadOnlyList<CharacterSkin> skins)
{
    public static CharacterSkins GetInstance() => KorvalenConfiguration.GetInstance().Skins;

    public IReadOnlyList<CharacterSkin> GetSkins() => skins;

    public CharacterSkin? GetSkin(int id) => id == 0 ? null : skins.FirstOrDefault(skin => skin.SkinId == id);

    /// <summary>
    /// Stored ids are trimmed, so padding in the argument prevents a match.
    /// </summary>
    public CharacterSkin? GetSkinByBackendId(string id) => skins.FirstOrDefault(skin => skin.BackendId == id);
}
