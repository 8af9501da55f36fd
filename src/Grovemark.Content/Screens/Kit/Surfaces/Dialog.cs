namespace Grovemark.Content.Screens.Kit.Surfaces;

/// <summary>
/// A framed window over a darkened screen, with a title, a close button, a body and a row of buttons. It grows to
/// fit.
/// </summary>
public class Dialog : Scrim
{
    private const float HeaderHeight = 96;

    /// <param name="titleKey">Without one, set the title's text from code.</param>
    /// <param name="closable">Whether the close button shows. It does nothing until it is given a listener.</param>
    public Dialog(string? titleKey = null, float width = 880, bool closable = true)
    {
        Title = new Heading(titleKey, 44) { Anchor = Anchor.Fill, Margin = Insets.Symmetric(closable ? 112 : 32, 8) };
        CloseButton = IconButton.Close();
        (CloseButton.Anchor, CloseButton.Offset) = (Anchor.Right, new Vector2(-20, 2));
        CloseButton.SetActive(closable);
        BodyColumn = new Column { Spacing = 24, Padding = Theme.Edge };
        ButtonRow = new Row { Spacing = 24, Padding = new Insets(Theme.Edge, 0, Theme.Edge, Theme.Edge), ActiveSelf = false };

        var header = new Card { Height = HeaderHeight, Padding = 0, Shadow = 4, Children = [Title, CloseButton] };
        Frame = AddChild(new Card(Color.Lerp(Theme.Panel, Theme.Raised, 0.6f))
        {
            Width = width,
            Padding = 0,
            Shadow = 16,
            Children =
            [
                new Column
                {
                    Anchor = Anchor.Fill,
                    Stretch = true,
                    Children = [header.SideColored(), BodyColumn, ButtonRow],
                },
            ],
        }.PoppingIn());
    }

    public Card Frame { get; }

    public Label Title { get; }

    public Button CloseButton { get; }

    public Column BodyColumn { get; }

    public Row ButtonRow { get; }

    /// <summary>What the dialog holds, from top to bottom.</summary>
    public IEnumerable<Widget> Body
    {
        init => AddAll(BodyColumn, value);
    }

    /// <summary>The buttons under the body, which share its width.</summary>
    public IEnumerable<Widget> Buttons
    {
        init
        {
            AddAll(ButtonRow, value);
            ButtonRow.SetActive(true);
        }
    }

    private static void AddAll(Widget parent, IEnumerable<Widget> children)
    {
        foreach (var child in children)
        {
            parent.AddChild(child);
        }
    }
}
