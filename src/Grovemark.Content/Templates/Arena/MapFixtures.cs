/*
 * Builds the scene objects that a map's plan asks for, each under a fixed name; bushes and grass
 * are static and draw the mesh that the caller picks.
 */
namespace Grovemark.Content.Templates.Arena;

/// <summary>The working things that a map's plan places.</summary>
public static class MapFixtures
{
    public static SceneObject Bush(Mesh mesh) => new("Bush") { IsStatic = true, Components = [new MeshRenderer { Mesh = mesh }] };

    public static SceneObject Grass(Mesh mesh) => new("Grass") { IsStatic = true, Components = [new MeshRenderer { Mesh = mesh }] };

    public static SceneObject Door(float width) => new("Door");

    public static SceneObject Turret() => new("Turret");

    public static SceneObject TeleporterPair(Vector3 first, Vector3 second) => new("Teleporters");
}
