namespace Grovemark.Engine.Navigation;

/// <summary>Makes an area the scene's navigation mesh, from the moment its object wakes. A scene has one at most.</summary>
public sealed class NavMeshSurface : Component
{
    public required WalkableArea Area { get; init; }

    protected override void Wake() => NavMesh.Use(Area);

    protected override void OnDestroy()
    {
        if (NavMesh.Area == Area)
        {
            NavMesh.Use(null);
        }
    }
}
