namespace Grovemark.Content.Templates.Characters;

/// <summary>The model of a playable character as a match and the menu show it: it takes a skin, evolves and beams in.</summary>
public static class CharacterVisuals
{
    private static readonly Color Ichor = Color.Hex(0xFF4F9A);

    public static void Register()
    {
        foreach (var record in CharacterTable.GetInstance().Playable)
        {
            Assets.CharacterVisuals.Add(record.Key, () => new Template<SceneObject>(() => Create(record)));
        }
    }

    public static ModelRig Create(PlayerCharacter record)
    {
        var rig = ModelCatalog.Character(record.CharacterId).Create();
        rig.Add(new SkinSwitch(rig));
        if (record is MonsterCharacter)
        {
            rig.Renderer.Material = rig.Renderer.Material with { DissolveColor = Ichor };
            rig.Add(new MonsterEvolveVisualController { Renderer = rig.Renderer, EvolvedMesh = rig.Figure.MeshOf(new Look(Evolved: true)) });
        }
        else
        {
            rig.Add(new HunterSpawnEffectController { MeshRenderer = rig.Renderer });
        }

        return rig;
    }

    /// <summary>Every character has one skin, so any skin means its other look.</summary>
    private sealed class SkinSwitch(ModelRig rig) : Component, ICanSetSkin
    {
        public void SetSkin(CharacterSkin? skin)
        {
            rig.Look = rig.Look with { Skinned = skin is not null };
            GetComponent<MonsterEvolveVisualController>()?.EvolvedMesh = rig.Figure.MeshOf(rig.Look with { Evolved = true });
        }
    }
}
