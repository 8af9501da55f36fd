namespace Grovemark.Content.Screens.Menu.Frame;

/// <summary>
/// The frame of a menu panel: a backdrop, a top bar, and the room under it. It starts hidden, and covers what is below.
/// </summary>
public sealed class MenuPage : Widget
{
    /// <param name="showsWorld">Leaves out the backdrop, for a panel that stands in front of the 3D scene.</param>
    /// <param name="counters">Whether the top bar shows the player's currencies.</param>
    /// <param name="navigation">Whether the top bar has its back and home buttons.</param>
    public MenuPage(bool showsWorld = false, bool counters = true, bool navigation = true)
    {
        (Anchor, ActiveSelf, BlocksPointer) = (Anchor.Fill, false, true);
        if (!showsWorld)
        {
            AddChild(new Backdrop());
        }

        Body = AddChild(new Widget { Anchor = Anchor.Fill, Margin = new Insets(Top: Theme.TopBarHeight) }.SlidingIn(y: -40));
        TopBar = AddChild(new MenuTopBar(counters, navigation)).Controller;
    }

    /// <summary>Everything under the top bar.</summary>
    public Widget Body { get; }

    public MenuTopBarController TopBar { get; }

    /// <summary>The children of <see cref="Body"/>.</summary>
    public IEnumerable<Widget> Content
    {
        init
        {
            foreach (var child in value)
            {
                Body.AddChild(child);
            }
        }
    }

    /// <summary>Adds a title and a close button of the page's own, for a scene in which its top bar is hidden.</summary>
    public void AddOwnHeader(string titleKey, Action close)
    {
        var button = IconButton.Close();
        button.Clicked += close;
        AddChild(new Row
        {
            Anchor = Anchor.TopEdge,
            Height = Theme.TopBarHeight,
            Padding = Insets.Symmetric(Theme.Edge),
            Children = [new Heading(titleKey, 56), new Spacer(), button],
        }).SiblingIndex = Body.SiblingIndex;
    }
}
