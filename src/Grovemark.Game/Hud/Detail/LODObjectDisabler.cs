namespace Grovemark.Game.Hud.Detail;

/// <summary>Hides a decoration below a quality level.</summary>
public sealed class LODObjectDisabler : LODListener
{
    public LODLevel MinLOD { get; init; } = LODLevel.MEDIUM;

    protected override void LevelChanged() => SceneObject.SetActive(CurrentLevel >= MinLOD);
}
