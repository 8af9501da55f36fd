namespace Grovemark.Game.Core.Catalogue;

/// <summary>A map and the scene that holds it.</summary>
public sealed class KorvalenMap(ushort id, string name, Color color, string scene)
{
    public ushort GetMapId() => id;

    public string GetMapName() => name;

    public Color GetMapColor() => color;

    public SceneReference GetSceneReference() => new(scene);

    public override string ToString() => name;
}
