namespace Grovemark.Game.Characters.Markers;

/// <summary>Shows the parts of a marker that belong to one side.</summary>
internal static class SideObjects
{
    public static void SetActive(this IReadOnlyList<SceneObject> objects, bool active)
    {
        foreach (var part in objects)
        {
            part.SetActive(active);
        }
    }
}
