namespace Grovemark.Net.Sessions;

// The session's scene. Every peer builds it and numbers its networked objects alike, so they are never sent as spawns.
public sealed partial class NetworkRunner
{
    private SessionScene _scene = SessionScene.None;
    private NetworkObject[] _sceneObjects = [];

    /// <summary>The build index of the session's scene, also while it is still to load, or -1 if it has none.</summary>
    public int Scene { get; private set; } = -1;

    internal bool IsLoadingScene { get; private set; }

    /// <summary>
    /// Loads a scene for every peer; this one will hold its objects. Asking for the session's scene does nothing.
    /// </summary>
    public void LoadScene(int buildIndex)
    {
        if (!SceneLoader.IsRegistered(buildIndex))
        {
            throw new ArgumentOutOfRangeException(nameof(buildIndex), buildIndex, "No scene has this build index.");
        }

        if (!IsRunning || buildIndex == Scene)
        {
            return;
        }

        Scene = buildIndex;
        Outbox?.LoadScene(buildIndex);
        if (IsSinglePlayer)
        {
            BeginLoad(new SessionScene(buildIndex, _scene.Load + 1, LocalPlayer.PlayerId));
        }
    }

    /// <summary>Answers false when there is no such scene to load.</summary>
    internal bool BeginLoad(SessionScene scene)
    {
        if (!SceneLoader.IsRegistered(scene.BuildIndex))
        {
            return false;
        }

        SetScene(scene);
        IsLoadingScene = true;
        SceneLoader.Load(scene.BuildIndex);
        return true;
    }

    /// <summary>Gives the scene's networked objects their ids, without running their spawn callbacks yet.</summary>
    internal NetworkObject[] AttachSceneObjects()
    {
        var found = _sceneObjects;
        _sceneObjects = [];
        for (var i = 0; i < found.Length; i++)
        {
            if (!found[i].IsDestroyed)
            {
                Attach(found[i], NetworkId.InScene(_scene.Load, i), new PlayerRef(_scene.Loader));
            }
        }

        return found;
    }

    private void SetScene(SessionScene scene) => (_scene, Scene) = (scene, scene.BuildIndex);

    private void SceneLoaded(int buildIndex)
    {
        if (!IsLoadingScene || _isOver)
        {
            return;
        }

        IsLoadingScene = false;
        RemoveDespawned();
        if (buildIndex == _scene.BuildIndex)
        {
            SceneIsReady();
        }
        else
        {
            Log.Warning("Another scene was loaded in place of the session's.");
            End(ShutdownReason.Error);
        }
    }

    private void SceneIsReady()
    {
        _sceneObjects = [.. SceneLoader.ActiveRoot?.GetComponentsInChildren<NetworkObject>(includeInactive: true)
            .Where(each => !each.IsValid && (each.Id == default || each.IsSceneObject)) ?? []];
        if (_sceneObjects.Length > NetworkId.MaxSceneObjects)
        {
            Log.Error($"A scene may have {NetworkId.MaxSceneObjects} networked objects; this one has {_sceneObjects.Length}.");
            End(ShutdownReason.Error);
            return;
        }

        var isJoining = !IsRunning && !IsSinglePlayer;
        if (!IsRunning)
        {
            BeginRunning();
        }

        // A joiner's scene objects wait for the snapshot, which has their state.
        if (!isJoining && IsRunning)
        {
            Announce(AttachSceneObjects());
        }
    }
}
