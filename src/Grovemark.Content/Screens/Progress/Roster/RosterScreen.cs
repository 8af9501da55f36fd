/*
 * Fills one grid with two kinds of card, owned and locked, each from its own factory. Frame builds
 * what both share: the portrait, the power and tier values, and an animator that colours the tier.
 * OwnedCard and LockedCard add their own widgets to that frame, attach a controller that holds
 * references to them, and connect the card's click to it. On owned cards the animator's flags also
 * drive the upgrade corner.
 */
using static Grovemark.Game.Core.Widgets.ButtonClickController;

namespace Grovemark.Content.Screens.Progress.Roster;

/// <summary>The cards of all characters.</summary>
public static class RosterScreen
{
    /// <summary>
    /// Strip below the portrait. An owned card fills it exactly with a rank bar of 64 above a
    /// margin of 60, so change these three numbers together.
    /// </summary>
    private const float FootHeight = 124;

    private static readonly Color LockedTint = new(0.72f, 0.72f, 0.8f);

    public static MenuCharacterSelectionPanelController Build()
    {
        var grid = new Grid { CellSize = new Vector2(420, 436), Spacing = 24, Padding = 24 };
        var page = new MenuPage { Name = "Roster", Content = [new ScrollView(grid) { Centred = true }] };
        // Both shelves are given the same grid, so owned and locked cards share one layout and
        // scroll together.
        return page.Add(new MenuCharacterSelectionPanelController
        {
            TopBar = page.TopBar,
            Cards = new(new(OwnedCard), grid),
            LockedCards = new(new(LockedCard), grid),
        });
    }

    private static CharacterSelectionCardController OwnedCard()
    {
        var card = Frame(out var portrait, out var power, out var tier, out var animator);
        var rank = card.AddChild(new RankBar(64) { Anchor = Anchor.BottomEdge, Margin = new Insets(8, 0, 12, 60) });
        // Shares the bottom right corner with the heading for full power. ShowUpgrade hides the
        // cost while Max is set, which is when the heading shows, so the two do not overlap.
        var cost = card.AddChild(new IconValue(null, 28) { Anchor = Anchor.BottomRight, Margin = new Insets(0, 0, 16, 18) });
        var arrow = cost.AddChild(new Image(Icons.Upgrade, 44).Bobbing(4));
        var max = card.AddChild(new Heading("MaxPower", 28) { Anchor = Anchor.BottomRight, Margin = 18, Color = Theme.Main });
        // Sets only the colour; ShowUpgrade sets the strength, which is 10 when an upgrade is
        // ready and 0 otherwise.
        card.Face.GlowColor = Theme.Good.WithAlpha(0.6f);
        // ShowUpgrade reads both flags afresh, so it has to run when either changes, and the order
        // of the changes does not matter.
        animator.ShowWhile("Max", max).Follow("Max", _ => ShowUpgrade()).Follow("Upgradable", _ => ShowUpgrade());

        var controller = card.Add(new CharacterSelectionCardController
        {
            Likeness = portrait.Likeness,
            Card = portrait,
            Power = power,
            Tier = tier,
            Animator = animator,
            Rank = rank.Display,
            RankFill = rank.Bar.Bar,
            UpgradeCost = cost.Value,
            UpgradeIcon = cost.Icon,
        });
        card.Clicked += controller.Clicked;
        return controller;

        // With Upgradable alone the cost is green, the arrow shows and the card glows. With
        // neither flag the cost stays, muted and without arrow or glow. With Max the cost is
        // hidden, whatever Upgradable says.
        void ShowUpgrade()
        {
            var ready = animator.GetBool("Upgradable") && !animator.GetBool("Max");
            cost.SetActive(!animator.GetBool("Max"));
            arrow.SetActive(ready);
            (cost.Value.Color, card.Face.Glow) = ready ? (Theme.Good, 10) : (Theme.Muted, 0);
        }
    }

    private static CharacterSelectionLockedCardController LockedCard()
    {
        var card = Frame(out var portrait, out var power, out var tier, out var animator);
        card.Face.Color = Theme.Panel;
        // The rarity card and the picture on it are separate images, so each needs the tint.
        portrait.Color = portrait.Likeness.Portrait.Color = LockedTint;
        card.AddChild(new Row
        {
            Anchor = Anchor.Bottom,
            Margin = new Insets(Bottom: 64),
            Spacing = 8,
            Children = [new Image(Icons.Lock, 52), new Heading("CharacterLocked", 30) { Color = Theme.Muted }],
        });
        var controller = card.Add(new CharacterSelectionLockedCardController
        {
            Likeness = portrait.Likeness,
            Card = portrait,
            Power = power,
            Tier = tier,
            Animator = animator,
        });
        card.Clicked += controller.Clicked;
        return controller;
    }

    /// <summary>
    /// Hands out the parts that both controllers need. Padding is 0 so that the margins here and in
    /// the callers count from the card's very edge.
    /// </summary>
    private static CardButton Frame(out PortraitCard portrait, out Label power, out Label tier, out Animator animator)
    {
        var card = new CardButton(sound: ClickAudioType.SELECT)
        {
            Padding = 0,
            Children =
            [
                new PortraitCard { Margin = new Insets(Bottom: FootHeight) }.As(out portrait),
                new IconValue(Icons.Stat.Power, 32) { Anchor = Anchor.TopRight, Margin = 18 }.As(out var powerRow),
                new IconValue(null, 26) { Anchor = Anchor.BottomLeft, Margin = new Insets(20, 0, 0, 18) }.As(out var tierRow),
            ],
        };
        (power, tier) = (powerRow.Value, tierRow.Value);
        // The animator's number sets the tier's icon and colour, while its text is left to the
        // controller. The lambda uses tierRow because C# lets no lambda capture an out parameter
        // such as tier.
        animator = card.Add(new Animator { UnscaledTime = true }.Follow("Rarity", rarity =>
        {
            tierRow.Icon.Sprite = TierIcon((KorvalenTier)rarity);
            tierRow.Value.Color = KorvalenHelper.GetTierColor((KorvalenTier)rarity);
        }));
        return card;
    }

    /// <summary>
    /// The caller casts a number without a check, so the last arm takes Radiant and also any value
    /// that has no name in the enum.
    /// </summary>
    private static Sprite TierIcon(KorvalenTier tier) => tier switch
    {
        KorvalenTier.BASIC => Icons.Tier.Basic,
        KorvalenTier.RARE => Icons.Tier.Rare,
        KorvalenTier.EPIC => Icons.Tier.Epic,
        KorvalenTier.STELLAR => Icons.Tier.Stellar,
        KorvalenTier.COSMIC => Icons.Tier.Cosmic,
        KorvalenTier.IMMENSE => Icons.Tier.Immense,
        _ => Icons.Tier.Radiant,
    };
}
