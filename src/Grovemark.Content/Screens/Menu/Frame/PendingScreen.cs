/*
 * Puts a new component on an empty, inactive widget and returns it.
 */
namespace Grovemark.Content.Screens.Menu.Frame;

public static class PendingScreen
{
    public static T Of<T>()
        where T : Component, new() => new Widget { ActiveSelf = false }.Add(new T());
}
