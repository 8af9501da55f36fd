namespace Grovemark.Engine.Ui;

/// <summary>A component that works on the widget that carries it.</summary>
public abstract class WidgetComponent<T> : Component
    where T : Widget
{
    public T Widget =>
        SceneObject as T ?? throw new InvalidOperationException($"{GetType().Name} must sit on a {typeof(T).Name}");
}
