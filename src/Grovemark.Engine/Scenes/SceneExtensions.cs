using System.Diagnostics.CodeAnalysis;

namespace Grovemark.Engine.Scenes;

/// <summary>Shorthands for references that may be missing or destroyed, and for wiring inside nested initialisers.</summary>
public static class SceneExtensions
{
    /// <summary>False for no component and for a destroyed one.</summary>
    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };

    /// <summary>False for no object and for a destroyed one.</summary>
    public static bool Exists([NotNullWhen(true)] this SceneObject? sceneObject) => sceneObject is { IsDestroyed: false };

    /// <summary>Names an object where it is made, for a controller further down: <c>new Label().As(out var title)</c>.</summary>
    public static T As<T>(this T value, out T name)
        where T : class => name = value;

    /// <summary>Adds components and returns the object, for one that came from a factory.</summary>
    public static T With<T>(this T sceneObject, params ReadOnlySpan<Component> components)
        where T : SceneObject
    {
        foreach (var component in components)
        {
            sceneObject.Add(component);
        }

        return sceneObject;
    }
}
