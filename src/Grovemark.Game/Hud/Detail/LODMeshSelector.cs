/*
 * Picks a mesh in two steps: a quality change, a new skin or a subclass's own change only sets a
 * flag, and the next Update chooses once, however many of them came together.
 */
namespace Grovemark.Game.Hud.Detail;

/// <summary>Gives a renderer the mesh that suits the quality level and the skin.</summary>
public class LODMeshSelector : LODListener, ICanSetSkin
{
    private CharacterSkin? _skin;
    private bool _determine;

    public required MeshRenderer Mesh { get; init; }

    /// <summary>Levels to add outside a match, where there is time for more detail.</summary>
    public int OutGameQualityOffset { get; init; }

    public required IReadOnlyList<LODMesh> LodMeshes { get; init; }

    public IReadOnlyList<SkinnedLODMeshes> SkinOverrides { get; init; } = [];

    public void SetSkin(CharacterSkin? skin)
    {
        _skin = skin;
        LevelChanged();
    }

    protected virtual Mesh? MeshOf(LODMesh entry) => entry.Mesh;

    protected override void LevelChanged() => _determine = true;

    protected override void Update()
    {
        if (_determine)
        {
            _determine = false;
            Mesh.Mesh = Choose() ?? Mesh.Mesh;
        }
    }

    private Mesh? Choose()
    {
        // The sum may pass ULTRA: HIGH plus 2 gives 5, and entries of every named level then
        // qualify. Without a current scene the offset is left out.
        var level = CurrentLevel + (SceneController.Current?.IsIngameScene() == false ? OutGameQualityOffset : 0);
        var meshes = SkinOverrides.FirstOrDefault(entry => entry.Skin == _skin).Meshes ?? LodMeshes;
        // An entry without a mesh is passed over for the next lower one, and if none is left,
        // Update keeps the mesh already shown.
        return meshes.Where(entry => entry.Level <= level)
            .OrderByDescending(entry => entry.Level)
            .Select(MeshOf)
            .FirstOrDefault(mesh => mesh is not null);
    }
}
