namespace Grovemark.Game.Arena.Scenery;

/// <summary>Lets the two sides see a mesh differently, as when only monsters make out food in the dark.</summary>
public sealed class TeamRenderingLayerFlip : Component
{
    public required uint RenderingLayerHunter { get; init; }

    public required uint RenderingLayerMonster { get; init; }

    protected override void Start() => RequireComponent<MeshRenderer>().RenderingLayerMask =
        ProgressManager.Instance.GetCurrentTeamIsMonster() ? RenderingLayerMonster : RenderingLayerHunter;
}
