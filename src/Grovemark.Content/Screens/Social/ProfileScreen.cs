/*
 * Builds the profile page and returns its panel controller. The left card holds the icon, the name
 * and a column with the ranks and the edit buttons; the right side is a grid of eight figures with
 * a controller of its own. Statistics builds that grid first, and its controller then serves
 * twice: its scene object goes into the page, and the controller itself goes to the panel. The
 * icon dialog is built along with the page and placed in it.
 */
namespace Grovemark.Content.Screens.Social;

/// <summary>A player's icon and name beside their statistics.</summary>
public static class ProfileScreen
{
    /// <summary>
    /// Shared by the identity card and the statistics grid, so that both end at the same height.
    /// Changing it resizes the grid's cells too.
    /// </summary>
    private const float Height = 832;

    public static PlayerProfilePanelController Build()
    {
        var statistics = Statistics();
        // This column reaches the panel as OwnPart, so the ranks and both buttons can be handled
        // as one unit, apart from the icon and name above.
        var own = new Column
        {
            Width = 496,
            Stretch = true,
            Spacing = Theme.Gap,
            Children =
            [
                new Row
                {
                    Spacing = Theme.Gap,
                    Children = [Place("RankGlobal", global: true), Place("RankRegional", global: false)],
                },
                new ActionButton("ChangeIcon", ButtonStyle.Side, Icons.Swap, height: 80).As(out var changeIcon),
                new ActionButton("ChangeName", ButtonStyle.Quiet, Icons.Edit, height: 80).As(out var changeName),
            ],
        };
        var identity = new Column
        {
            Spacing = 24,
            Children =
            [
                new Widget { Children = [new Sunburst(520), new Image(null, 300).As(out var icon)] },
                new Caption(size: 52) { Width = 496, RichText = false }.As(out var nickname),
                own,
            ],
        };
        var page = new MenuPage
        {
            Name = "Profile screen",
            Content =
            [
                new Row
                {
                    Spacing = 32,
                    Children = [new Card { Size = new(560, Height), Children = [identity] }, statistics.SceneObject],
                },
            ],
        };
        var panel = page.Add(new PlayerProfilePanelController
        {
            TopBar = page.TopBar,
            Nickname = nickname,
            PlayerIcon = icon,
            OwnPart = own,
            DetailController = statistics,
        });
        // The dialog is built and placed right here, once; a click merely calls Show on that one
        // instance.
        changeIcon.Clicked += page.Place(IconChoiceDialog.Build()).Show;
        changeName.Clicked += PlayerProfilePanelController.ChangeNickname;
        return panel;
    }

    private static PlayerDetailController Statistics()
    {
        const float Spacing = 24;
        // Eight figures in two columns make four rows with three gaps between them. The cell
        // height is (832 - 72) / 4 = 190, and 4 * 190 + 72 gives back the full 832. Another row
        // would need both the 3 and the 4 changed.
        var grid = new Grid { CellSize = new Vector2(560, (Height - (3 * Spacing)) / 4), Columns = 2, Spacing = Spacing };
        var (hunter, monster) = (Color.Lerp(Theme.Raised, Theme.Hunter, 0.4f), Color.Lerp(Theme.Raised, Theme.Monster, 0.4f));
        // Initializers run in the order written, so the order of these lines is the order in which
        // the cards enter the grid. Moving a line moves its card.
        return grid.Add(new PlayerDetailController
        {
            MatchesPlayed = grid.Place(Figure(Theme.Raised, Icons.Mission.Play)),
            MatchesWon = grid.Place(Figure(Theme.Raised, Icons.Trophy)),
            TimePlayed = grid.Place(Figure(Theme.Raised, Icons.Clock)),
            HighestWinStreak = grid.Place(Figure(Theme.Raised, Icons.Streak)),
            HunterMatches = grid.Place(Figure(hunter)),
            HunterWon = grid.Place(Figure(hunter, Icons.Crown)),
            MonsterMatches = grid.Place(Figure(monster)),
            MonsterWon = grid.Place(Figure(monster, Icons.Crown)),
        });
    }

    /// <param name="color">The card's.</param>
    /// <param name="ornament">For a figure that brings no icon of its own.</param>
    private static PlayerStatController Figure(Color color, Sprite? ornament = null) => new Card(color)
    {
        Padding = Insets.Symmetric(32, Theme.Gap),
        Children =
        [
            new Image(ornament, 128) { Anchor = Anchor.Right, ActiveSelf = ornament is not null },
            new Image(null, 128) { Anchor = Anchor.Right }.As(out var icon),
            new Column
            {
                Anchor = Anchor.Left,
                Width = 360,
                Stretch = true,
                Children =
                [
                    new Caption { Align = Anchor.Left }.As(out var title),
                    new Heading(size: 72) { Align = Anchor.Left, Color = Theme.Main, Capitals = false }.As(out var value),
                ],
            },
        ],
    }.Add(new PlayerStatController { Icon = icon, Title = title, Value = value });

    /// <summary>
    /// With gives back the well, where Add would give back the controller, so the result can go
    /// straight into a list of children. The rank and the spinner share a row, and the controller
    /// holds both.
    /// </summary>
    private static Well Place(string key, bool global)
    {
        var (rank, loading) = (new Heading(size: 40), new Spinner(48));
        var place = new Row { Height = 56, Spacing = 8, Children = [new Image(Icons.Leaderboard, 48), rank, loading] };
        var well = new Well { Flex = 1, Height = 120, Children = [new Column { Children = [new Caption(key, 22), place] }] };
        return well.With(new LeaderboardPositionController { Global = global, Rank = rank, Loading = loading });
    }
}
