namespace Grovemark.Game.Core.Managers;

/// <summary>The base of every manager: one instance, made on first use, that lives across scene loads.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>, new()
{
    private static T? _instance;

    /// <summary>
    /// Main thread only. Once the application is quitting nothing new joins the scene: a shutdown hook gets the retired
    /// manager, or one that never wakes.
    /// </summary>
    public static T Instance => _instance is { IsDestroyed: false } ? _instance : FindOrCreate();

    private static string Prefix => $"[Singleton<{typeof(T).Name}>]";

    /// <summary>Runs once, when the manager has become the instance.</summary>
    protected virtual void OnAwake()
    {
    }

    protected sealed override void Wake()
    {
        if (_instance.Exists() && _instance != this)
        {
            Log.Error($"{Prefix} There should never be more than one Singleton of type {typeof(T).Name} in the scene, but 2 "
                + "were found. The first instance found will be used, and all others will be destroyed.");
            Enabled = false;
            DestroyComponent();
            return;
        }

        _instance = (T)this;
        SceneObject.MakePersistent();
        OnAwake();
    }

    protected override void OnApplicationQuit() => KorvalenHelper.Quit();

    private static T FindOrCreate()
    {
        if (!KorvalenHelper.IsGamePlaying())
        {
            return _instance ??= CreateInert();
        }

        if (SceneLoader.Find<T>() is { } placed)
        {
            return _instance = placed;
        }

        Log.Info($"{Prefix} An instance is needed in the scene and no existing instances were found, "
            + "so a new instance will be created.");
        var created = Create();
        SceneLoader.Add(created.SceneObject);
        return created;
    }

    private static T CreateInert()
    {
        Log.Warning($"{Prefix} Instance will not be returned because the application is quitting.");
        return Create();
    }

    private static T Create() => new SceneObject($"(Singleton){typeof(T).Name}").Add(new T());
}
