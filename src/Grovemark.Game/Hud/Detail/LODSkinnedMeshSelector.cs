namespace Grovemark.Game.Hud.Detail;

/// <summary>The mesh selector of a character, which also follows its evolution.</summary>
public sealed class LODSkinnedMeshSelector : LODMeshSelector, ICanUpgrade
{
    private bool _evolved;

    public void CharacterUpgraded(bool upgraded)
    {
        _evolved = upgraded;
        LevelChanged();
    }

    protected override Mesh? MeshOf(LODMesh entry) => _evolved ? entry.MeshEvolved : entry.Mesh;
}
