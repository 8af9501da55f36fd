namespace Grovemark.Engine.Scenes;

/// <summary>The build list of scenes, and the one that is loaded.</summary>
public static class SceneLoader
{
    private static readonly Dictionary<int, (string Path, Func<SceneObject> Build)> BuildList = [];

    private static int? _pending;

    /// <summary>Raised with the build index when a scene has woken, before its start hooks.</summary>
    public static event Action<int>? Loaded;

    /// <summary>The build index of the loaded scene, or -1 before the first.</summary>
    public static int ActiveIndex { get; private set; } = -1;

    /// <summary>The path of the loaded scene, or null before the first.</summary>
    public static string? ActivePath => BuildList.TryGetValue(ActiveIndex, out var scene) ? scene.Path : null;

    /// <summary>The tree that the loaded scene's factory made.</summary>
    public static SceneObject? ActiveRoot { get; private set; }

    /// <summary>Every object with no parent: the scene's tree, what was added beside it, and what persists.</summary>
    public static IReadOnlyList<SceneObject> Roots => RootList;

    internal static List<SceneObject> RootList { get; } = [];

    public static void Register(int buildIndex, string path, Func<SceneObject> build) => BuildList.Add(buildIndex, (path, build));

    public static bool IsRegistered(int buildIndex) => BuildList.ContainsKey(buildIndex);

    /// <summary>The build index of the scene with that path, or -1.</summary>
    public static int IndexOf(string path) =>
        BuildList.Where(scene => scene.Value.Path == path).Select(scene => scene.Key).DefaultIfEmpty(-1).First();

    /// <summary>Replaces the scene at the end of the frame, building it afresh even if it is the loaded one.</summary>
    public static void Load(int buildIndex) => _pending = IsRegistered(buildIndex)
        ? buildIndex
        : throw new ArgumentOutOfRangeException(nameof(buildIndex), buildIndex, "No scene has this build index.");

    /// <summary>Puts an object at the top of the loaded scene, which wakes it.</summary>
    public static T Add<T>(T root)
        where T : SceneObject
    {
        root.SetParent(null);
        return root;
    }

    public static T? Find<T>(bool includeInactive = false)
        where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    /// <summary>Walks every object, so it is not for every frame.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        foreach (var root in RootList.Where(root => includeInactive || root.ActiveSelf))
        {
            root.CollectComponents(found, includeInactive);
        }

        return found;
    }

    internal static void LoadPending()
    {
        if (_pending is not { } buildIndex)
        {
            return;
        }

        _pending = null;
        Unload(sparePersistent: true);
        ActiveIndex = buildIndex;
        Time.MarkSceneLoad();
        RenderSettings.Current = new RenderSettings();
        ActiveRoot = BuildList[buildIndex].Build();
        Add(ActiveRoot);
        Loaded?.Invoke(buildIndex);
    }

    internal static void Unload(bool sparePersistent)
    {
        // A disable hook may make new objects, such as an effect; those belong to the old scene too.
        while (RootList.Find(root => !(sparePersistent && root.IsPersistent)) is { } root)
        {
            root.DestroyNow();
        }

        Lifecycle.DestroyDoomed();
    }
}
