/*
 * Fills one step's card on the road and opens a character's detail panel when a face is tapped.
 * Initialise has to come first, since it stores the candidates by which the starfuel prices and
 * the taps find their character. It ends in the virtual SetPrice, through which a subclass can
 * draw another price area on the same card.
 */
namespace Grovemark.Game.Menu.Unlocks;

/// <summary>A step of the character road, with a face for each candidate that it names.</summary>
public class CharacterRoadCardController : Component
{
    /// <summary>The step's rarity card, once for each face.</summary>
    public required IReadOnlyList<Image> Cards { get; init; }

    public required Label TierText { get; init; }

    /// <summary>None, one or two.</summary>
    public required IReadOnlyList<CharacterLikeness> Faces { get; init; }

    public required Label PriceDiscoveryPoints { get; init; }

    /// <summary>In the order of the faces.</summary>
    public IReadOnlyList<Label> PricesStarfuel { get; init; } = [];

    public SceneObject? ScanPriceObject { get; init; }

    public SceneObject? UnlockNext { get; init; }

    protected IReadOnlyList<PlayerCharacter> Characters { get; private set; } = [];

    public void Initialise(IReadOnlyList<PlayerCharacter> characters, DiscoveryRoadStep step)
    {
        // Stored before SetPrice runs, because that pairs the price labels with this list and
        // would fill none while it is still empty.
        Characters = characters;
        // Zip stops at the shorter list, so a card without faces takes any candidates, and a face
        // without a candidate is left as it was.
        foreach (var (face, character) in Faces.Zip(characters))
        {
            face.Show(character);
        }

        foreach (var card in Cards)
        {
            card.Sprite = KorvalenConfiguration.GetInstance().RarityCards[(int)step.GetTier()];
        }

        TierText.Text = KorvalenHelper.GetTierText(step.GetTier());
        SetPrice(step);
    }

    public void SetUnlockNext(bool on) => UnlockNext?.SetActive(on);

    public virtual void Clicked() => ShowDetail(0);

    public void ClickedRight() => ShowDetail(1);

    protected virtual void SetPrice(DiscoveryRoadStep step)
    {
        PriceDiscoveryPoints.Text = $"{step.Points}";
        ScanPriceObject?.SetActive(RemoteConfigurationManager.Instance.GetShowScanPrices());
        foreach (var (price, character) in PricesStarfuel.Zip(Characters))
        {
            price.Text = $"{EconomyManager.Instance.GetCharacterPrice(character)}";
        }
    }

    private void ShowDetail(int face)
    {
        // With one candidate a tap on the right is ignored, as 1 < 1 is false.
        if (face < Characters.Count)
        {
            var menu = MenuSceneController.GetInstance();
            menu.ShowCharacterDetail(Characters[face], menu.GetCharacterRoad());
        }
    }
}
