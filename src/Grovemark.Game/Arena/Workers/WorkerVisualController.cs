namespace Grovemark.Game.Arena.Workers;

/// <summary>Dresses a worker in the livery of its hunter, or of that hunter's skin.</summary>
public sealed class WorkerVisualController : Component, ICanSetSkin
{
    private HunterCharacter? _hunterCharacter;
    private bool _skinned;
    private bool _fall;

    /// <summary>The body, gun included.</summary>
    public required MeshRenderer MeshFilter { get; init; }

    public required IReadOnlyList<SkinnedWorkerMesh> SkinnedMeshes { get; init; }

    public required Animator Animator { get; init; }

    /// <param name="hunter">Whose livery it wears.</param>
    /// <param name="fall">Whether it drops in from above each time that it is shown.</param>
    public void Initialise(HunterCharacter hunter, bool fall)
    {
        (_hunterCharacter, _fall) = (hunter, fall);
        if (!_skinned)
        {
            MeshFilter.Mesh = hunter.GetWorkerMesh();
        }

        MeshFilter.Material = hunter.GetWorkerMaterial();
        StartFall();
    }

    public void SetSkin(CharacterSkin? skin)
    {
        _skinned |= skin is not null;
        var mesh = skin is null
            ? _hunterCharacter?.GetWorkerMesh()
            : SkinnedMeshes.FirstOrDefault(entry => entry.Skin.SkinId == skin.SkinId)?.Mesh;
        MeshFilter.Mesh = mesh ?? MeshFilter.Mesh;
    }

    protected override void OnEnable() => StartFall();

    private void StartFall()
    {
        if (_fall)
        {
            Animator.SetBool("fall", true);
        }
    }

    public sealed record SkinnedWorkerMesh(CharacterSkin Skin, Mesh Mesh);
}
