namespace Grovemark.Game.Core.Transitions;

/// <summary>How a content record names a scene: by its path in the build list.</summary>
public readonly record struct SceneReference(string ScenePath)
{
    /// <summary>-1 for a path that is not in the build.</summary>
    public int SceneIndex => SceneLoader.IndexOf(ScenePath);

    public override string ToString() => ScenePath;
}
