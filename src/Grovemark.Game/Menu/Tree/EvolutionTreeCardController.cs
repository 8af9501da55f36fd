/*
 * Draws a card in one of two forms, chosen in Initialise: a flat currency above zero makes it a
 * currency card, and anything else a generator upgrade. The two forms share their labels and
 * pictures, so Initialise sets these for both. The drop methods start the reward's flight from the
 * card, and DropGenerator relies on the card that Initialise stored.
 */
namespace Grovemark.Game.Menu.Tree;

/// <summary>Shows an evolution card: an amount of a currency, or what it adds to a generator.</summary>
public sealed class EvolutionTreeCardController : Component, IEvolutionCardView
{
    private const float CurrencyScale = 0.7f;

    private static readonly Color PurpleText = new(0.9f, 0.7f, 1);

    /// <summary>
    /// Null until Initialise, and until then DropGenerator does nothing.
    /// </summary>
    private EvolutionCard? _card;

    public required Label Name { get; init; }

    public required Graphic CardImage { get; init; }

    public required IReadOnlyDictionary<EvolutionCard.EvolutionColor, Color> CardColors { get; init; }

    public required Image Icon { get; init; }

    /// <summary>The generator's picture, or the currency.</summary>
    public required Image Image1 { get; init; }

    /// <summary>The currency that the generator makes.</summary>
    public required Image Image2 { get; init; }

    public required Label YieldAmount { get; init; }

    public required Image YieldIcon { get; init; }

    public required Label StorageAmount { get; init; }

    public required Image StorageIcon { get; init; }

    public required Label Divider { get; init; }

    public required CurrencyDropOrigin CurrencyDrop { get; init; }

    public required Template<GeneratorUpgradeDropController> GeneratorDrop { get; init; }

    public void Initialise(EvolutionCard card)
    {
        _card = card;
        var isGenerator = card.GetFlatCurrency() <= 0;
        (Name.Text, Icon.Sprite, Image1.Sprite) = (card.GetName(), card.GetIcon(), card.GetIcon());
        Image1.Scale = new Vector2(isGenerator ? 1 : CurrencyScale);
        (Image2.Enabled, Image2.Sprite) = (isGenerator, KorvalenHelper.GetCurrencyIcon(card.GetCurrencyType()));

        ShowGain(StorageAmount, StorageIcon, card.GetStorage());
        ShowGain(YieldAmount, YieldIcon, card.GetYield());
        // Separates the two gains, so it is needed only when both are shown.
        Divider.SetActive(card.GetYield() > 0 && card.GetStorage() > 0);
        // Must follow ShowGain, which hides the yield label when the yield is zero. A currency
        // card borrows that label for its amount, without a plus sign: 50 reads 50, where a yield
        // of 50 reads +50.
        if (!isGenerator)
        {
            YieldAmount.SetActive(true);
            YieldAmount.Text = $"{card.GetFlatCurrency()}";
        }

        // The dictionary needs an entry for each colour in use, since a missing key throws. The
        // text colour below has a fallback instead.
        CardImage.Color = CardColors[card.GetColor()];
        foreach (var graphic in (Graphic[])[Name, YieldAmount, StorageAmount, YieldIcon, StorageIcon, Divider])
        {
            graphic.Color = TextColorOf(card.GetColor());
        }
    }

    public void DropCurrency(CurrencyType type, int amount) => CurrencyDrop.Drop(type, amount);

    public void DropGenerator(CurrencyType type)
    {
        if (_card is not null)
        {
            // On the panel itself, because the strip would clip the flight.
            var drop = GeneratorDrop.Instantiate(MenuSceneController.GetInstance().GetEvolutionPanel().SceneObject);
            // Placed in screen coordinates, because its parent is the panel and not this card.
            drop.Widget.ScreenPosition = Image1.ScreenRect.Center;
            drop.Initialise(type, _card.GetIcon());
        }
    }

    /// <summary>
    /// A gain of 5 reads +5, while zero or less hides both the label and its icon.
    /// </summary>
    private static void ShowGain(Label text, Image icon, int gain)
    {
        text.Text = $"+{gain}";
        text.SetActive(gain > 0);
        icon.SetActive(gain > 0);
    }

    private static Color TextColorOf(EvolutionCard.EvolutionColor color) => color switch
    {
        EvolutionCard.EvolutionColor.RED => KorvalenConfiguration.GetInstance().TextRedLight,
        EvolutionCard.EvolutionColor.BLUE => KorvalenConfiguration.GetInstance().TextBlueLight,
        EvolutionCard.EvolutionColor.PURPLE => PurpleText,
        _ => KorvalenConfiguration.GetInstance().TextYellow,
    };
}
