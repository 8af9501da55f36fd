/*
 * Fills the asset shelves with factories, keyed by the lower-case name of each character: two
 * portraits for every hunter and monster, and a mesh and a material for each hunter's worker.
 */
namespace Grovemark.Content.Models;

/// <summary>Puts the portraits and the workers' looks on the shelves where the character tables look for them.</summary>
internal static class ModelAssets
{
    public static void Register()
    {
        foreach (var id in ModelCatalog.HunterIds.Concat(ModelCatalog.MonsterIds))
        {
            var figure = ModelCatalog.Character(id);
            Assets.Portraits.Add(KeyOf(id), () => Sprite.Of(() => figure.PortraitOf()));
            // The suffix marks the skinned look, so "wren" is the plain portrait and "wren.1" the
            // Snow Owl's.
            Assets.Portraits.Add($"{KeyOf(id)}.1", () => Sprite.Of(() => figure.PortraitOf(new Look(Skinned: true))));
        }

        foreach (var id in ModelCatalog.HunterIds)
        {
            Assets.WorkerMeshes.Add(KeyOf(id), () => ModelCatalog.Worker(id).MeshOf());
            Assets.WorkerMaterials.Add(KeyOf(id), () => ModelCatalog.Worker(id).Material);
        }
    }

    private static string KeyOf(int characterId) => ModelCatalog.Character(characterId).Name.ToLowerInvariant();
}
