namespace Grovemark.Game.Core.Catalogue;

/// <summary>
/// What the tables' records refer to by key. The content project fills these shelves before the game starts, which is why
/// the rules need not know which characters exist.
/// </summary>
public static class Assets
{
    /// <summary>By the key of a playable character or of a skin.</summary>
    public static AssetShelf<Sprite> Portraits { get; } = new("portrait");

    /// <summary>A playable character's model with its animator, for menus and previews.</summary>
    public static AssetShelf<Template<SceneObject>> CharacterVisuals { get; } = new("character visual");

    /// <summary>The stage on which the menu shows a playable character.</summary>
    public static AssetShelf<Template<SceneObject>> PreviewScenes { get; } = new("preview scene");

    /// <summary>By the key of a hunter.</summary>
    public static AssetShelf<Template<SceneObject>> SpaceshipVisuals { get; } = new("spaceship visual");

    /// <summary>By the key of a hunter.</summary>
    public static AssetShelf<Mesh> WorkerMeshes { get; } = new("worker mesh");

    /// <summary>By the key of a hunter.</summary>
    public static AssetShelf<Material> WorkerMaterials { get; } = new("worker material");
}
