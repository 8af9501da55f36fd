/*
 * Keeps the choice in the buttons themselves: the chosen tab is the one that is not interactable,
 * so there is no separate index to keep in step.
 */
namespace Grovemark.Content.Screens.Kit.Buttons;

/// <summary>A row of tab buttons, of which one is chosen.</summary>
public sealed class Tabs : Row
{
    private readonly TabButton[] _tabs;

    public Tabs(params TabButton[] tabs)
    {
        (_tabs, Spacing) = (tabs, Theme.Gap / 2);
        foreach (var (index, tab) in tabs.Index())
        {
            AddChild(tab).Clicked += () =>
            {
                // Set before the event is raised, so that a handler reading Selected already sees
                // the new tab.
                Selected = index;
                Changed?.Invoke(index);
            };
        }

        Selected = 0;
    }

    /// <summary>The player has chosen another tab.</summary>
    public event Action<int>? Changed;

    /// <summary>
    /// Setting it from code does not raise Changed. An index outside the row leaves all tabs
    /// interactable, and reading then gives -1.
    /// </summary>
    public int Selected
    {
        get => Array.FindIndex(_tabs, tab => !tab.Interactable);
        set
        {
            foreach (var (index, tab) in _tabs.Index())
            {
                tab.Interactable = index != value;
            }
        }
    }
}
