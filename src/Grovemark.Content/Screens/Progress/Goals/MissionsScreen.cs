/*
 * Builds the missions page: a row of mission cards above a panel with the token bar, its buttons
 * and the upcoming rewards. Build creates the rows and buttons first, because both the page and
 * the controller refer to them, then adds the reward cards and the countdown card, and wires the
 * two panel buttons last. Mission cards come from the MissionCard method, which is handed to the
 * controller with the row to put them in. Each mission card and reward card has a small controller
 * of its own.
 */
namespace Grovemark.Content.Screens.Progress.Goals;

/// <summary>The three missions, over the bar of tokens and the rewards that it buys.</summary>
public static class MissionsScreen
{
    /// <summary>
    /// Number of small cards after the current reward. With 3, the row holds four cards in all, and
    /// NextRewards lists the last three.
    /// </summary>
    private const int RewardsAhead = 3;

    /// <summary>
    /// Shared by the mission cards and the countdown card, so that they line up in the same row.
    /// </summary>
    private static readonly Vector2 CardSize = new(560, 560);

    public static MenuMissionsPanelController Build()
    {
        // The bottom margin of 340 keeps the cards above the 300-high panel at the bottom edge.
        var cards = new Row { Anchor = Anchor.Fill, Spacing = 40, Margin = new Insets(Bottom: 340) };
        var rewards = new Row { Spacing = Theme.Gap };
        var claim = new ActionButton("Claim", ButtonStyle.Main, height: 88) { Name = "ClaimReward", Flex = 1 }.Beckoning();
        // The price label is used the other way round here: the controller gets it as
        // MissionVideoReward, so it shows the tokens that a video brings, not a cost.
        var video = new PriceButton(null, ButtonStyle.Special, Icons.Currency.MissionToken) { Name = "Video" };
        // The controller is given the button and its price label but not the icon by itself, so
        // the icon is set and switched on here.
        video.Icon.Sprite = Icons.Video;
        video.Icon.SetActive(true);
        var page = new MenuPage
        {
            Name = "Missions",
            Content =
            [
                cards,
                new Card(Theme.Panel)
                {
                    Anchor = Anchor.BottomEdge,
                    Height = 300,
                    Margin = Theme.Edge,
                    Padding = 24,
                    Children =
                    [
                        new Row
                        {
                            Anchor = Anchor.Fill,
                            Spacing = 32,
                            Children =
                            [
                                TokenBar(out var bar, out var token, new EvolutionButton(), video, claim),
                                rewards,
                            ],
                        },
                    ],
                },
            ],
        };
        // Placed before the controller's initializer places the later rewards, so the current one
        // comes first in the row.
        var current = rewards.Place(Reward(isCurrent: true));
        // The initializer runs from top to bottom, and that order matters: NextMission assigns the
        // countdown that the next line reads. The spread in NextRewards runs its Select at once,
        // so each small card is placed exactly once. The two drop spots are children of the
        // current reward and of the video button, and so move with them.
        var controller = page.Add(new MenuMissionsPanelController
        {
            TopBar = page.TopBar,
            Cards = new(new(MissionCard), cards),
            NextMissionCard = cards.AddChild(NextMission(out var countdown)),
            NextMissionTime = countdown,
            MissionTokens = bar,
            MissionTokenText = bar.Label,
            MissionTokenTarget = token,
            ClaimRewardButton = claim,
            CurrentReward = current,
            NextRewards = [.. Enumerable.Range(0, RewardsAhead).Select(_ => rewards.Place(Reward(isCurrent: false)))],
            CurrencyDropRewards = current.SceneObject.AddChild(new DropSpot()).Origin,
            MissionVideoObject = video,
            MissionVideoReward = video.Price,
            VideoCurrencyDrop = video.AddChild(new DropSpot()).Origin,
        });
        claim.Clicked += controller.ClaimReward;
        video.Clicked += controller.MissionVideoClick;
        return controller;
    }

    /// <summary>
    /// Stacks the bar over a row of buttons, in the order they are passed. The bar and its token go
    /// out to the caller, since the controller updates the one and uses the other as the target for
    /// tokens.
    /// </summary>
    private static Column TokenBar(out ProgressBar bar, out Image token, params Widget[] buttons)
    {
        // The margin makes room for the token at the bar's left end. The bar starts at 56 and the
        // token sits 60 to the left of that, so it begins 4 outside the column and covers the
        // first 48 of the bar.
        bar = new ProgressBar(Theme.Main, 64) { Margin = new Insets(Left: 56) };
        token = bar.AddChild(new Image(Icons.Currency.MissionToken, 108)
        {
            Anchor = Anchor.Left,
            Floating = true,
            Offset = new Vector2(-60, 0),
        });
        return new Column
        {
            Flex = 1,
            Stretch = true,
            Spacing = 40,
            Children = [bar, new Row { Spacing = Theme.Gap, Align = Anchor.Left, Children = buttons }],
        };
    }

    /// <summary>
    /// Builds one reward card without picture, name or amount, which its controller is given the
    /// widgets for. The flag alters only looks: the current reward is 232 by 252 against 160 by
    /// 200, is tinted 35% towards the main colour, and has its sunburst switched on.
    /// </summary>
    private static MissionRewardController Reward(bool isCurrent)
    {
        var card = new Card(isCurrent ? Color.Lerp(Theme.Raised, Theme.Main, 0.35f) : Theme.Raised)
        {
            Size = isCurrent ? new Vector2(232, 252) : new Vector2(160, 200),
            Padding = 12,
            Children =
            [
                new Sunburst(250) { ActiveSelf = isCurrent },
                new Heading(size: isCurrent ? 26 : 20) { Anchor = Anchor.TopEdge, Height = 32 }.As(out var name),
                new Image(null, isCurrent ? 132 : 92) { Offset = new Vector2(0, 8) }.As(out var image),
                new Heading(size: isCurrent ? 48 : 36) { Anchor = Anchor.BottomEdge }.As(out var amount),
            ],
        };
        return card.Add(new MissionRewardController { Image = image, Name = name, Amount = amount });
    }

    /// <summary>
    /// Builds one mission card with its own controller, and wires the claim button to that
    /// controller, so a claim concerns this card alone.
    /// </summary>
    private static MissionCardController MissionCard()
    {
        // Offsets count upwards from the middle of the 512 that padding leaves. The header ends at
        // 184, the icon takes 0 to 168, and the description -90 to -6. The bar and the claim
        // button share the bottom edge, with the button later in the list.
        var card = new Card
        {
            Size = CardSize,
            Padding = 24,
            Children =
            [
                new Plate
                {
                    Anchor = Anchor.TopEdge,
                    Height = 72,
                    Children = [new Heading(size: 36) { Anchor = Anchor.Fill, Margin = Insets.Symmetric(24) }.As(out var header)],
                }
                    .SideColored(),
                new Image(Icons.Effect.Glow, 300) { Offset = new Vector2(0, 84), Alpha = 0.25f },
                new Image(null, 168) { Offset = new Vector2(0, 84) }.As(out var icon),
                new Paragraph(size: 30)
                {
                    Anchor = Anchor.FillWidth,
                    Height = 84,
                    Offset = new Vector2(0, -48),
                }.As(out var description),
                new IconValue(Icons.Currency.MissionToken, 44)
                {
                    Anchor = Anchor.BottomLeft,
                    Margin = new Insets(8, 0, 0, 100),
                }.As(out var reward),
                new Heading(size: 44) { Anchor = Anchor.BottomRight, Margin = new Insets(0, 0, 8, 104) }.As(out var progress),
                new ProgressBar(Theme.Good, 48) { Anchor = Anchor.BottomEdge, Margin = new Insets(Bottom: 24) }.As(out var bar),
                new ActionButton("Claim", ButtonStyle.Good)
                {
                    Name = "ClaimMission",
                    Anchor = Anchor.BottomEdge,
                }.Beckoning().As(out var claim),
                new DropSpot().As(out var drops),
            ],
        };
        var controller = card.Add(new MissionCardController
        {
            Icon = icon,
            Header = header,
            Description = description,
            Reward = reward.Value,
            ProgressBar = bar,
            ProgressText = progress,
            ClaimButton = claim,
            CurrencyDrop = drops.Origin,
        });
        claim.Clicked += controller.Claim;
        return controller;
    }

    /// <summary>
    /// An outlined, empty place in the row that counts down to the next mission. Only the countdown
    /// goes out, as the other parts stay the same.
    /// </summary>
    private static Well NextMission(out Label countdown) => new()
    {
        Size = CardSize,
        Radius = 20,
        Outline = 3,
        OutlineColor = Theme.Quiet,
        Padding = 24,
        Children =
        [
            new Column
            {
                Spacing = 24,
                Children =
                [
                    new Image(Icons.Clock, 160),
                    new Heading("NextMissionIn", 34) { Color = Theme.Muted },
                    new Caption(size: 48).As(out countdown),
                ],
            },
        ],
    };
}
