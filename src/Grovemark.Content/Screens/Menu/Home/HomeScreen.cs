/*
 * Builds the menu's home screen and returns its controller. The parts come first, then the widget
 * tree that places them, then the controller, which takes references collected from both through
 * out variables. Only after that can the buttons be connected, since their handlers are the
 * controller's methods. The private methods each make one piece: a group at an edge, or a button
 * that needs more than its constructor gives.
 */
using static Grovemark.Game.Core.Widgets.ButtonClickController;

namespace Grovemark.Content.Screens.Menu.Home;

/// <summary>The menu's root screen. Everything keeps to the edges, and leaves the middle to the character.</summary>
public static class HomeScreen
{
    /// <summary>
    /// The play button has this width. The mode button and the evolution line above it are each 24
    /// narrower, at 496.
    /// </summary>
    private const float PlayWidth = 520;

    public static MenuHomePanelController Build()
    {
        // What comes back is the skull button's controller. The button itself is its SceneObject,
        // which is why the top bar below takes that, cast to a widget.
        var skulls = SkullButton.Build();
        var settings = new IconButton(Icons.Settings) { Name = "Settings" };
        // This form of the bar has no title and no back or home button, which suits a root screen.
        // The nickname label is set while the list is being built.
        var topBar = new MenuTopBar([ProfileButton(out var nickname).As(out var profile), (Widget)skulls.SceneObject], settings);
        // Play and road are kept in variables because the tutorial hands are attached to them
        // later.
        var play = PlayButton();
        var road = new RoadButton();
        var root = new Widget
        {
            Name = "Home",
            Anchor = Anchor.Fill,
            Children =
            [
                new CharacterPreviewArea(),
                Tiles(Anchor.TopLeft,
                    new TileButton("Shop", Icons.Shop, ButtonStyle.Special).As(out var shop),
                    CharactersTile().As(out var characters),
                    new TileButton("Missions", Icons.Missions).As(out var missions)).SlidingIn(x: -80),
                Tiles(Anchor.TopRight,
                    new TileButton("Friends", Icons.Friends).As(out var friends),
                    new TileButton("FriendlyMatch", Icons.Mission.Friendly).As(out var friendly)).SlidingIn(x: 80),
                Corner(Anchor.BottomLeft, new EvolutionButton(), road).SlidingIn(y: -80),
                Corner(Anchor.BottomRight, ModeButton.Build(PlayWidth), EvolutionLine(out var evolution), play).SlidingIn(y: -80),
                new SideBadge { Anchor = Anchor.Bottom, Margin = Theme.Edge },
                new CharacterNameplate { Anchor = Anchor.Bottom, Margin = new Insets(Bottom: 112) },
                new InvitationList(),
                topBar,
                new DropSpot().As(out var drops),
            ],
        };
        // Each tutorial hand becomes a child of the button it points at, so it moves with that
        // button. Hands start hidden, and the controller gets them to show when needed. The anchor
        // names the side of the button at which the hand taps.
        var home = root.Add(new MenuHomePanelController
        {
            TopBar = topBar.Controller,
            CurrencyDrop = drops.Origin,
            EvoPlayReward = evolution,
            Nickname = nickname,
            SkullCounter = skulls,
            SkullsTutorialHand = skulls.SceneObject.AddChild(new PointingHand(Anchor.Bottom)),
            PlayTutorialHand = play.AddChild(new PointingHand(Anchor.Left)),
            CharRoadTutorialHand = road.AddChild(new PointingHand(Anchor.Right)),
        });
        // The friends tile's controller also receives the friendly match tile, so that tile must
        // exist by now. The badge is added to the tile in the same step.
        friends.Add(new FriendsButtonController { Notification = friends.AddChild(new Badge()), FriendlyMatch = friendly });
        missions.Add(new MissionsButtonController { Notification = missions.AddChild(new Badge()) });
        play.Clicked += home.PlayPressed;
        friendly.Clicked += home.StartFriendlyGame;
        characters.Clicked += home.ShowCharacters;
        friends.Clicked += home.ShowFriendsPanel;
        profile.Clicked += home.ShowProfile;
        missions.Clicked += home.ShowMissions;
        road.Clicked += home.ShowCharacterRoad;
        shop.Clicked += home.ShowShop;
        settings.Clicked += home.ShowSettings;
        return home;
    }

    /// <summary>
    /// The second inset is the top one: it starts the column 48 below the top bar, which lies over
    /// the same screen.
    /// </summary>
    private static Column Tiles(Anchor corner, params Widget[] tiles) => new()
    {
        Anchor = corner,
        Margin = new Insets(Theme.Edge, Theme.TopBarHeight + 48, Theme.Edge),
        Spacing = 32,
        Children = tiles,
    };

    /// <summary>
    /// The corner serves as the alignment too, so rows of different widths line up at the screen's
    /// edge. At the bottom right, the 496 wide rows end flush with the 520 wide play button.
    /// </summary>
    private static Column Corner(Anchor corner, params Widget[] rows) =>
        new() { Anchor = corner, Margin = Theme.Edge, Spacing = Theme.Gap, Align = corner, Children = rows };

    /// <summary>
    /// The name is chosen by a player, so rich text is off and any markup in it shows as plain
    /// characters. The left inset of 112 keeps the text clear of the icon, which is 100 wide.
    /// </summary>
    private static ThemedButton ProfileButton(out Label nickname) => new(ButtonStyle.Card)
    {
        Name = "Profile",
        Size = new Vector2(360, Theme.ButtonHeight),
        Children =
        [
            new Image(Icons.Avatar.Recruit, 100) { Anchor = Anchor.Left, Floating = true }.With(new PlayerIconSlotController()),
            new Caption(size: 32)
            {
                Anchor = Anchor.Fill,
                Margin = new Insets(112, 0, 24, 4),
                Align = Anchor.Left,
                RichText = false,
            }
                .As(out nickname),
        ],
    };

    /// <summary>
    /// The tile starts with the hunter crest, and the controller on its icon holds the sprites for
    /// both sides.
    /// </summary>
    private static TileButton CharactersTile()
    {
        var tile = new TileButton("Characters", Icons.Faction.Hunter, ButtonStyle.Side);
        tile.Icon.Add(new TeamImageFlipController { HunterSprite = Icons.Faction.Hunter, MonsterSprite = Icons.Faction.Monster });
        return tile;
    }

    /// <summary>
    /// Hands out the label, which the home controller gets as EvoPlayReward. The left inset of 56
    /// clears the icon of 52.
    /// </summary>
    private static Well EvolutionLine(out Label text) => new()
    {
        Size = new Vector2(PlayWidth - 24, 44),
        Slant = Theme.Slant,
        Children =
        [
            new Image(Icons.Currency.Evolution, 52) { Anchor = Anchor.Left, Floating = true },
            new Caption(size: 22) { Anchor = Anchor.Fill, Margin = new Insets(56, 0, 16, 0) }.As(out text),
        ],
    };

    private static ActionButton PlayButton()
    {
        var play = new ActionButton("Play", ButtonStyle.Main, sound: ClickAudioType.PLAY, height: 168)
        {
            Name = "Play",
            Width = PlayWidth,
        };
        (play.Label.FontSize, play.Face.Radius, play.Face.Bevel) = (96, 22, 10);
        play.Face.GlowColor = Theme.Main.WithAlpha(0.45f);
        // One pulse takes 2.4 seconds. The glow is 16 where the wave is 0 and 24 where it is 1,
        // and unscaled time keeps the pulse independent of the game's time scale.
        play.Add(new Animator { UnscaledTime = true }.Loop(2.4f, t => play.Face.Glow = 16 + (8 * Easing.Wave(t))));
        return play;
    }
}
