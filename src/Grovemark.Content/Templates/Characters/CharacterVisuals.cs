/*
 * Builds the models of playable characters and registers a template for each under its record's
 * key. Create takes the figure's plain, skinned and evolved meshes and gives them to a selector,
 * which differs for monsters and hunters, along with the effect that suits the side.
 */
namespace Grovemark.Content.Templates.Characters;

/// <summary>The model of a playable character as a match and the menu show it: it takes a skin, evolves and beams in.</summary>
public static class CharacterVisuals
{
    private static readonly Color Ichor = Color.Hex(0xFF4F9A);

    public static void Register()
    {
        foreach (var record in CharacterTable.GetInstance().Playable)
        {
            // Registering builds no model: each lambda keeps its own record, and Create runs when
            // the template is used.
            Assets.CharacterVisuals.Add(record.Key, () => new Template<SceneObject>(() => Create(record)));
        }
    }

    public static ModelRig Create(PlayerCharacter record)
    {
        var rig = ModelCatalog.Character(record.CharacterId).Create();
        var plain = MeshesOf(rig.Figure, default);
        // All skins of a character share the figure's one skinned look; the entries differ only in
        // the skin they are listed under.
        SkinnedLODMeshes[] skins =
        [
            .. record.Skins.Select(skin => new SkinnedLODMeshes(skin, MeshesOf(rig.Figure, new Look(Skinned: true)))),
        ];
        if (record is MonsterCharacter)
        {
            // The changed copy goes back to this renderer alone, so other users of the material
            // keep their dissolve colour.
            rig.Renderer.Material = rig.Renderer.Material with { DissolveColor = Ichor };
            rig.Add(new LODSkinnedMeshSelector { Mesh = rig.Renderer, LodMeshes = plain, SkinOverrides = skins });
            rig.Add(
                new MonsterEvolveVisualController
                {
                    Renderer = rig.Renderer,
                    EvolvedMesh = rig.Figure.MeshOf(new Look(Evolved: true)),
                });
        }
        else
        {
            rig.Add(new LODMeshSelector { Mesh = rig.Renderer, LodMeshes = plain, SkinOverrides = skins });
            rig.Add(new HunterSpawnEffectController { MeshRenderer = rig.Renderer });
        }

        return rig;
    }

    /// <summary>
    /// One entry serves as the whole list, holding the look's mesh and its evolved counterpart.
    /// </summary>
    private static LODMesh[] MeshesOf(Figure figure, Look look) =>
        [new(LODLevel.HORRIBLE, figure.MeshOf(look), figure.MeshOf(look with { Evolved = true }))];
}
