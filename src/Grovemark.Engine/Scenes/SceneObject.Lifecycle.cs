namespace Grovemark.Engine.Scenes;

// How an object joins and leaves the scene, and tells its components.
public partial class SceneObject
{
    // Shared by all activations, each working above the mark that it found, so that hooks can nest them without allocating.
    private static readonly List<Component> Affected = [];

    internal void Remove(Component component) => _components.Remove(component);

    internal void DestroyNow()
    {
        if (_isDying)
        {
            return;
        }

        _isDying = true;
        RefreshActivity();
        Retire();
        Detach();
    }

    private void Retire()
    {
        _isDying = true;
        for (var i = 0; i < _components.Count; i++)
        {
            _components[i].Retire();
        }

        foreach (var child in _children.ToArray())
        {
            child.Retire();
        }

        IsDestroyed = true;
    }

    private void Attach(SceneObject? parent)
    {
        Parent = parent;
        _isSceneRoot = parent is null;
        (parent?._children ?? SceneLoader.RootList).Add(this);
        Transform.Invalidate();
        parent?.OnChildrenChanged();
    }

    // Parent stays set, so that a destroyed object still knows its path and its pose.
    private void Detach()
    {
        if (_isSceneRoot)
        {
            SceneLoader.RootList.Remove(this);
        }

        Parent?._children.Remove(this);
        Parent?.OnChildrenChanged();
    }

    private void RefreshActivity()
    {
        var first = Affected.Count;
        MarkActivity(Parent?.ActiveInHierarchy ?? _isSceneRoot);
        var end = Affected.Count;

        for (var i = first; i < end; i++)
        {
            Affected[i].WakeOnce();
        }

        for (var i = first; i < end; i++)
        {
            Affected[i].SyncEnabled();
        }

        Affected.RemoveRange(first, end - first);
    }

    private void MarkActivity(bool parentIsActive)
    {
        var active = parentIsActive && _activeSelf && !_isDying;
        if (active == ActiveInHierarchy)
        {
            return;
        }

        ActiveInHierarchy = active;
        foreach (var component in _components)
        {
            Affected.Add(component);
            if (!active)
            {
                component.StopAllRoutines();
            }
        }

        foreach (var child in _children)
        {
            child.MarkActivity(active);
        }
    }
}
