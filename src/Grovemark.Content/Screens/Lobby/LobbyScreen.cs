/*
 * Builds the matchmaking screen from code and ties it to a MenuMatchingPanelController. Build
 * first makes the widgets, catching those the controller needs through out variables, then adds
 * the controller to the root, and last connects the buttons and both teams to it. The private
 * methods each make one part of the picture and hold no state. The caller gets the controller, not
 * the root widget.
 */
namespace Grovemark.Content.Screens.Lobby;

/// <summary>Two teams face each other across the screen, and their seats fill as players arrive.</summary>
public static class LobbyScreen
{
    /// <summary>
    /// The order is fixed by what each step needs: the controller takes finished widgets, and the
    /// click handlers and Wire take the controller.
    /// </summary>
    public static MenuMatchingPanelController Build()
    {
        // Made before the root, because each team is used three times: as a child, for its Side
        // and for Wire.
        var (left, right) = (new LobbyTeam(own: true), new LobbyTeam(own: false));
        var back = IconButton.Back();
        (back.Anchor, back.Margin) = (Anchor.TopLeft, new Insets(Theme.Edge, 20));
        // Passing a colour stops Backdrop from taking the side's colour, so the base stays neutral
        // under the two halves. The root starts inactive and has to be activated before it shows.
        var root = new Backdrop(Theme.Panel)
        {
            Name = "Lobby",
            ActiveSelf = false,
            Children =
            [
                Halves().As(out var background),
                Versus(),
                left,
                right,
                Header(out var modeIcon, out var modeName, out var gameType),
                Footer(out var status, out var spinner, out var estimate, out var friendlyNote),
                new ActionButton("StartMatch", ButtonStyle.Main, Icons.Play, height: 112)
                {
                    Anchor = Anchor.BottomRight,
                    Margin = new Insets(0, 0, Theme.Edge, 24),
                    Width = 480,
                }.Beckoning().PoppingIn().As(out var ready),
                back,
            ],
        };
        var lobby = root.Add(new MenuMatchingPanelController
        {
            Left = left.Side,
            Right = right.Side,
            BackButton = back,
            ReadyButton = ready,
            FlippableBackground = background,
            ModeIcon = modeIcon,
            ModeName = modeName,
            GameType = gameType,
            NoOponnentText = status,
            LoadingThing = spinner,
            WaitEstimate = estimate,
            FriendlyBattleInfo = friendlyNote,
        });
        back.Clicked += lobby.GoBack;
        ready.Clicked += lobby.ReadyPressed;
        left.Wire(lobby);
        right.Wire(lobby);
        return lobby;
    }

    /// <summary>
    /// Each half covers 0.5 of the width and fades to alpha 0 of its own colour where they meet, so
    /// there is no hard line or mixed colour at the centre.
    /// </summary>
    private static Widget Halves() => new()
    {
        Anchor = Anchor.Fill,
        Children =
        [
            new Panel
            {
                Anchor = Anchor.Between(0, 0, 0.5f, 1),
                Sideways = true,
                Color = Wash(Theme.Hunter),
                EndColor = Theme.Hunter.WithAlpha(0),
            },
            new Panel
            {
                Anchor = Anchor.Between(0.5f, 0, 1, 1),
                Sideways = true,
                Color = Theme.Monster.WithAlpha(0),
                EndColor = Wash(Theme.Monster),
            },
        ],
    };

    /// <summary>
    /// Sets the strength of both outer edges at once, which keeps the halves equally bright.
    /// </summary>
    private static Color Wash(Color side) => side.WithAlpha(0.5f);

    private static Widget Versus() => new Widget
    {
        Offset = new Vector2(0, 40),
        Children = [new Sunburst(760), new Heading("LobbyVersus", 120) { Color = Theme.Main }],
    }.PoppingIn(0.15f);

    /// <summary>
    /// The out parameters are assigned inside the initializer, which runs in full before the method
    /// returns. The icon and labels start empty, as the controller is given them to fill.
    /// </summary>
    private static Panel Header(out Image icon, out Label name, out Label type) => new()
    {
        Anchor = Anchor.TopEdge,
        Height = Theme.TopBarHeight,
        Color = Theme.Night.WithAlpha(0.7f),
        Children =
        [
            new Row
            {
                Spacing = 24,
                Children =
                [
                    icon = new Image(null, 104),
                    new Column
                    {
                        Align = Anchor.Left,
                        Children = [name = new Heading(size: 56), type = new Heading(size: 26) { Color = Theme.Main }],
                    },
                ],
            },
        ],
    };

    /// <summary>
    /// Gives back the whole note row as friendlyNote, so its icon and text can be shown or hidden
    /// together.
    /// </summary>
    private static Panel Footer(out Label status, out Widget spinner, out Label estimate, out Widget friendlyNote) => new()
    {
        Anchor = Anchor.BottomEdge,
        Height = 160,
        Color = Theme.Night.WithAlpha(0.7f),
        Children =
        [
            new Row
            {
                // The Spacer has Flex 1 and takes the free width, which keeps the status and note
                // at the left and the estimate and spinner at the right.
                Anchor = Anchor.Fill,
                Padding = Insets.Symmetric(Theme.Edge),
                Spacing = 24,
                Children =
                [
                    status = new Heading(size: 44) { Align = Anchor.Left },
                    friendlyNote = new Row
                    {
                        Spacing = Theme.Gap,
                        Children =
                        [
                            new Image(Icons.Info, 56),
                            new Paragraph("FriendlyBattleInfo") { Width = 640, Align = Anchor.Left },
                        ],
                    },
                    new Spacer(),
                    estimate = new Caption(size: 40) { Align = Anchor.Right, Color = Theme.Main },
                    spinner = new Spinner(88),
                ],
            },
        ],
    };
}
