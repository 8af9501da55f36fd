/*
 * Builds one seat in layers: a glow and a crest for the empty state, then a portrait and a name
 * card that start inactive. The constructor adds them in that order and keeps the two controllers,
 * Avatar and Occupant, through which other code fills the seat. The flag own decides whether the
 * seat uses the player's side or the opposite one.
 */
namespace Grovemark.Content.Screens.Lobby;

/// <summary>A dark frame that lights up with a portrait and a name when somebody takes it.</summary>
internal sealed class LobbySeat : Well
{
    /// <summary>
    /// Shared by the seat and the waiting panel, whose height is what the name card leaves: 560 -
    /// 136 = 424.
    /// </summary>
    private const float SeatHeight = 560;
    private const float CardHeight = 136;

    public LobbySeat(bool own)
    {
        (Size, Radius, Outline, OutlineColor) = (new Vector2(384, SeatHeight), 20, 3, Color.White.WithAlpha(0.14f));
        (Color, EndColor) = (Theme.Panel, Theme.Night);
        AddChild(new Image(Icons.Effect.Glow, 384) { Offset = new Vector2(0, 32) }.SideColored(alpha: 0.3f, opposite: !own));
        // For the other team the two faction drawings are swapped, so the setting that gives
        // Hunter on an own seat gives Monster here.
        AddChild(Crest(own));
        Avatar = Portrait(own);
        Occupant = NameCard();
    }

    public MatchmakingPlayerAvatarController Avatar { get; }

    public MatchingPlayerCardController Occupant { get; }

    /// <summary>The shadow of whoever is still to come.</summary>
    private static Image Crest(bool own) => new Image(null, 240) { Color = Theme.Quiet, Offset = new Vector2(0, 32) }
        .Bobbing()
        .With(new TeamImageFlipController
        {
            HunterSprite = own ? Icons.Faction.Hunter : Icons.Faction.Monster,
            MonsterSprite = own ? Icons.Faction.Monster : Icons.Faction.Hunter,
        });

    /// <summary>
    /// The bottom padding is 136 - 16 = 120, so the picture reaches 16 units behind the name card
    /// and leaves no gap above it.
    /// </summary>
    private MatchmakingPlayerAvatarController Portrait(bool own) => AddChild(new Card
    {
        Anchor = Anchor.Fill,
        Padding = new Insets(4, 4, 4, CardHeight - Theme.Gap),
        Shade = 0.6f,
        ActiveSelf = false,
        Children =
        [
            new Panel
            {
                // The card's corner radius of 20 less the padding of 4 gives 16, so the inner
                // corners run parallel to the outer ones.
                Anchor = Anchor.Fill,
                Radius = 16,
                Color = Theme.Night.WithAlpha(0.15f),
                EndColor = Theme.Night.WithAlpha(0.8f),
            },
            new Image(Icons.Effect.Glow) { Anchor = Anchor.Fill, Additive = true, Color = Color.White.WithAlpha(0.45f) },
            new Image { Anchor = Anchor.Fill, Fit = SpriteFit.Cover }.As(out var picture),
            new UiParticles(RewardMotion.Sparks, Icons.Effect.Spark),
        ],
    }.SideColored(opposite: !own).PoppingIn()).Add(new MatchmakingPlayerAvatarController { CharacterImage = picture });

    private MatchingPlayerCardController NameCard()
    {
        var tag = new PlayerTag(iconSize: 88);
        var skulls = new IconValue(Icons.Currency.Skull, 26);
        // Moved by its own height of 424, it stands on the name card and covers the portrait's
        // area. As a child of that card, it can show only while the card is active.
        var waiting = new Card
        {
            Anchor = Anchor.TopEdge,
            Floating = true,
            Height = SeatHeight - CardHeight,
            Offset = new Vector2(0, SeatHeight - CardHeight),
            Shadow = 0,
            Children =
            [
                new Column { Spacing = 24, Children = [new Spinner(128), new Heading("WaitingFriend", 32) { Width = 340 }] },
            ],
        };
        tag.Details.AddChild(skulls);
        var card = AddChild(new Card(Theme.Panel)
        {
            Anchor = Anchor.BottomEdge,
            Height = CardHeight,
            ActiveSelf = false,
            Children = [tag, waiting],
        });
        // Gets both the skull row and the number inside it, so the row can be hidden as a whole.
        return card.SlidingIn(y: -32).Add(new MatchingPlayerCardController
        {
            UserName = tag.UserName,
            Icon = tag.Icon,
            Presence = tag.Presence,
            Skulls = skulls.Value,
            SkullsRow = skulls,
            WaitingFriend = waiting,
        });
    }
}
