/*
 * Builds the bar along the top of a menu panel, in one of two forms. The first has back, title and
 * home, with the counters as an option; the second puts the counters between widgets that the
 * caller supplies. Both end in Assemble, which creates the background, the row and the controller.
 */
namespace Grovemark.Content.Screens.Menu.Frame;

/// <summary>The strip along the top of a menu panel.</summary>
public sealed class MenuTopBar : Widget
{
    /// <summary>
    /// The counters appear in the row in this order.
    /// </summary>
    private static readonly CurrencyType[] Currencies =
        [CurrencyType.STARTFUEL, CurrencyType.CREDIT, CurrencyType.MUTAGEN, CurrencyType.TIER_POINT];

    /// <summary>Back, the panel's name, the counters if wanted, and home.</summary>
    public MenuTopBar(bool counters, bool navigation = true)
    {
        var back = IconButton.Back();
        var home = new IconButton(Icons.Home) { Name = "Home" };
        var title = new Heading(size: 56) { Flex = 1, Align = Anchor.Left, Margin = new Insets(Left: 8) };
        // The controller comes out of Assemble, so the clicks can only be connected after this.
        Controller = Assemble([back, title, .. counters ? Counters() : [], home], title);
        // Without navigation the two buttons are still created and connected, but inactive.
        back.SetActive(navigation);
        home.SetActive(navigation);
        back.Clicked += Controller.GoBack;
        home.Clicked += Controller.GoHome;
    }

    /// <summary>The counters between widgets of the panel's own.</summary>
    public MenuTopBar(IEnumerable<Widget> left, Widget right) =>
        Controller = Assemble([.. left, new Spacer(), .. Counters(), right], null);

    public MenuTopBarController Controller { get; }

    /// <summary>
    /// The query is lazy and makes new counters whenever it is enumerated. Each constructor spreads
    /// it once, so each bar owns its set.
    /// </summary>
    private static IEnumerable<Widget> Counters() => Currencies.Select(currency => new CurrencyCounter(currency));

    /// <summary>
    /// A null title marks the form with the caller's own widgets. The controller then has no panel
    /// name to write to.
    /// </summary>
    private MenuTopBarController Assemble(IReadOnlyList<Widget> items, Label? title)
    {
        (Anchor, Height) = (Anchor.TopEdge, Theme.TopBarHeight);
        // The background starts at an alpha of 0.8. It fades to 0.45 when there is a title, and to
        // nothing when there is none.
        var background = AddChild(new Panel
        {
            Anchor = Anchor.Fill,
            Color = Theme.Night.WithAlpha(0.8f),
            EndColor = Theme.Night.WithAlpha(title is null ? 0 : 0.45f),
        });
        var content = AddChild(new Row
        {
            Anchor = Anchor.Fill,
            Padding = Insets.Symmetric(Theme.Edge),
            Spacing = Theme.Gap,
            Children = items,
        });
        return Add(new MenuTopBarController
        {
            PanelName = title,
            Content = content,
            Background = background,
            CharacterRoadIndicator = AddChild(new RoadIndicator()).Controller,
        });
    }
}
