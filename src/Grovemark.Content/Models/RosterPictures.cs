/*
 * Registers factories under the keys of characters, skins and hunters, so no model is asked for
 * until a factory runs. ModelCatalog supplies the models by character id.
 */
namespace Grovemark.Content.Models;

/// <summary>Gives the character and skin records their portraits, and each hunter the look of their workers.</summary>
public static class RosterPictures
{
    public static void Register()
    {
        var characters = CharacterTable.GetInstance();
        foreach (var character in characters.Playable)
        {
            AddPortrait(character.Key, character.CharacterId, default);
        }

        foreach (var skin in CharacterSkins.GetInstance().GetSkins())
        {
            // A skin uses its character's model and differs only in the look.
            AddPortrait(skin.Key, skin.CharacterId, new Look(Skinned: true));
        }

        foreach (var hunter in characters.GetHunters())
        {
            Assets.WorkerMeshes.Add(hunter.Key, () => ModelCatalog.Worker(hunter.CharacterId).MeshOf());
            Assets.WorkerMaterials.Add(hunter.Key, () => ModelCatalog.Worker(hunter.CharacterId).Material);
        }
    }

    /// <summary>
    /// The inner lambda puts off the drawing once more, until the sprite calls for it.
    /// </summary>
    private static void AddPortrait(string key, int characterId, Look look) =>
        Assets.Portraits.Add(key, () => Sprite.Of(() => ModelCatalog.Character(characterId).PortraitOf(look)));
}
