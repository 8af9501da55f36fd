namespace Grovemark.Engine.Scenes;

/// <summary>
/// A recipe for an object tree. <typeparamref name="T"/> is what its users want back: the root object, or a component on it.
/// </summary>
public class Template<T>(Func<T> factory)
    where T : class
{
    /// <summary>Builds the tree without adding it to the scene, so no hook has run.</summary>
    public T Build() => factory();

    /// <summary>Builds the tree, with the pose that its factory gave it, under a parent or at the top of the scene.</summary>
    public T Instantiate(SceneObject? parent = null)
    {
        var instance = factory();
        RootOf(instance).SetParent(parent);
        return instance;
    }

    /// <summary>Builds the tree at a world pose, which its wake hooks already see.</summary>
    public T Instantiate(Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        var instance = factory();
        var root = RootOf(instance);
        root.Transform.LocalPosition = parent?.Transform.InverseTransformPoint(position) ?? position;
        root.Transform.LocalRotation = parent is null ? rotation : Quaternion.Conjugate(parent.Transform.Rotation) * rotation;
        root.SetParent(parent);
        return instance;
    }

    private static SceneObject RootOf(T instance)
    {
        var root = instance as SceneObject ?? (instance as Component)?.SceneObject
            ?? throw new InvalidOperationException(
                $"A template must make an object or a component, not a {instance.GetType().Name}.");
        while (root.Parent is { } parent)
        {
            root = parent;
        }

        return root;
    }
}
