/*
 * Chooses its own items instead of taking a content type from the store: locked skins first, then
 * locked icons that have a price. The base class calls GetBlockItems and passes the result to Draw
 * whenever the section is enabled, so the icons are shuffled anew each time.
 */
namespace Grovemark.Game.Menu.Shop;

/// <summary>Offers skins for the characters that the player plays most, and then some player icons at random.</summary>
public sealed class CosmeticsShopBlockController : ShopBlockController
{
    private const int MaxSkins = 3;
    private const int MaxItems = 6;

    public required Template<CosmeticShopCardController> SkinCard { get; init; }

    public required Template<CosmeticShopCardController> IconCard { get; init; }

    public required SceneObject Cards { get; init; }

    protected override List<CatalogItem> GetBlockItems()
    {
        var (progress, economy) = (ProgressManager.Instance, EconomyManager.Instance);
        var skins = PlayerInfoManager.Instance.GetMostPlayedCharacters()
            .SelectMany(character => character.Skins)
            .Where(progress.IsSkinLocked)
            .Select(skin => skin.BackendId);
        var icons = PlayerIconsConfiguration.GetInstance().Icons
            .Where(icon => progress.IsIconLocked(icon) && economy.HasIconPrice(icon))
            .Select(icon => icon.BackendId)
            .ToList();
        KorvalenHelper.ShuffleList(icons);
        // Icons fill whatever the skins leave: three or more locked skins leave room for three
        // icons, one leaves room for five.
        return [.. skins.Take(MaxSkins).Concat(icons).Take(MaxItems).Select(economy.GetItem)];
    }

    protected override void Draw(List<CatalogItem> items)
    {
        Cards.DestroyChildren();
        foreach (var item in items)
        {
            // The id alone decides the kind of card, and an item known as neither icon nor skin
            // gets none.
            if (PlayerIconsConfiguration.GetInstance().GetIconByBackendId(item.Id) is { } icon)
            {
                IconCard.Instantiate(Cards).Initialise(icon, item);
            }
            else if (CharacterSkins.GetInstance().GetSkinByBackendId(item.Id) is { } skin)
            {
                SkinCard.Instantiate(Cards).Initialise(skin);
            }
        }
    }
}
