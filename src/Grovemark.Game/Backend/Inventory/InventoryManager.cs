/*
 * Registers an entry with amount 0 for each known item in OnAwake, and from then on only changes
 * those entries. Local gains and payments go through Change, and fetched items through
 * InventoryItemRefresh; both set _refreshed, and the next Update calls the listeners once. Match
 * rewards that the back end already counts but the menu has yet to show are held back here, using
 * the dropped amounts in CurrencyManager.
 */
namespace Grovemark.Game.Backend.Inventory;

/// <summary>
/// The local copy of what the player holds: one entry for each character, skin, icon and currency. Amounts change here at once,
/// and listeners hear of a frame's changes together.
/// </summary>
public sealed partial class InventoryManager : Singleton<InventoryManager>
{
    public const string StarfuelId = CurrencyIds.Starfuel;
    public const string CreditId = CurrencyIds.Credit;
    public const string MutagenId = CurrencyIds.Mutagen;
    public const string TierPointId = CurrencyIds.TierPoint;
    public const string ScanPointId = CurrencyIds.Scan;
    public const string EvolutionPointId = CurrencyIds.EvolutionPoint;
    public const string MissionToken = CurrencyIds.MissionToken;
    public const string SkullsDisplayProperty = DataKeys.SkullsProperty;
    public const string SkinDisplayProperty = DataKeys.SkinProperty;

    /// <summary>
    /// Holds the same objects as _allItems, so a change made by id is seen through either
    /// dictionary.
    /// </summary>
    private readonly Dictionary<string, CharacterItem> _characterItems = [];
    private readonly Dictionary<string, InventoryItem> _allItems = [];
    private Action? _onInventoryRefresh;
    /// <summary>
    /// Set by whatever changes an amount, and cleared as the listeners are told.
    /// </summary>
    private bool _refreshed;

    public void AddOnInventoryRefreshAction(Action action) => _onInventoryRefresh += action;

    public void RemoveOnInventoryRefreshAction(Action action) => _onInventoryRefresh -= action;

    /// <summary>
    /// Throws for an id that OnAwake did not register, unlike InventoryItemRefresh, which logs it
    /// and goes on.
    /// </summary>
    public int GetItemAmount(string itemId) => _allItems[itemId].GetAmount();

    public CharacterItem GetCharacterItem(PlayerCharacter character) => _characterItems[character.BackendId];

    public IReadOnlyDictionary<string, CharacterItem> GetCharacterItems() => _characterItems;

    /// <summary>
    /// Rejects 0 as well as negative amounts, so a caller whose amount may be 0 must skip the call,
    /// as SpendCurrency does.
    /// </summary>
    public void AddItem(string itemId, int amount) =>
        Change(itemId, amount > 0 ? amount : throw new ArgumentException($"Incorrect amount to add - {amount}"));

    /// <summary>
    /// Does not compare the amount with what is held, so the caller must have checked that the
    /// player can pay.
    /// </summary>
    public void RemoveItem(string itemId, int amount) =>
        Change(itemId, amount > 0 ? -amount : throw new ArgumentException($"Incorrect amount to remove - {amount}"));

    public void FetchInventory(Action<bool> result) => BackendManager.Instance.FetchInventory(success =>
    {
        // Or-ed in, so that a failed fetch does not wipe out the mark of a local change that the
        // listeners have yet to hear of.
        _refreshed |= success;
        result(success);
    });

    /// <summary>Sets every amount to 0. Skulls and equipped skins stay.</summary>
    public void ClearInventory()
    {
        // The entries themselves stay, so lookups by id still work. Listeners are not told of the
        // zeros by this method.
        foreach (var item in _allItems.Values)
        {
            item.SetAmount(0);
        }
    }

    /// <summary>Takes one item of a fetched inventory, less any match reward that its drop has yet to credit.</summary>
    public void InventoryItemRefresh(string id, int amount, IReadOnlyDictionary<string, string>? displayProperties)
    {
        _refreshed = true;
        if (!_allItems.TryGetValue(id, out var item))
        {
            Log.Warning($"Unknown inventory item - {id}");
            return;
        }

        // With 500 credits on the back end, of which 50 are still to drop in the menu, this shows
        // 450. Without the subtraction, the drop would count the 50 twice.
        item.SetAmount(item is CurrencyItem ? amount - Dropped(CurrencyIds.TypeOf(id)) : amount);
        if (item is CharacterItem character && displayProperties is not null)
        {
            TakeDisplayProperties(character, displayProperties);
        }
    }

    /// <summary>Tells the listeners now, instead of in the next frame.</summary>
    public void OnInventoryRefresh()
    {
        // Cleared before the listeners run, so that a change made by one of them sets it again and
        // is announced in the next frame.
        _refreshed = false;
        _onInventoryRefresh?.Invoke();
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        foreach (var character in ProgressManager.GetPlayableCharacters())
        {
            // Register adds to one dictionary for all kinds of item and throws on a duplicate, so
            // no character, skin, icon or currency may share an id.
            _characterItems.Add(character.BackendId, Register(new CharacterItem(character)));
            foreach (var skin in character.Skins)
            {
                Register(new SkinItem(skin.BackendId));
            }
        }

        // An icon without a back-end id gets no entry, so its amount must not be asked for.
        foreach (var icon in PlayerIconsConfiguration.GetInstance().Icons.Where(icon => icon.BackendId.Length > 0))
        {
            Register(new IconItem(icon.BackendId));
        }

        foreach (var currency in CurrencyIds.Held)
        {
            Register(new CurrencyItem(CurrencyIds.Of(currency)));
        }
    }

    protected override void Update()
    {
        if (_refreshed)
        {
            OnInventoryRefresh();
        }
    }

    private static int Dropped(CurrencyType currency) =>
        CurrencyManager.Instance.GetDroppedCurrencies().GetValueOrDefault(currency);

    private static void TakeDisplayProperties(CharacterItem item, IReadOnlyDictionary<string, string> properties)
    {
        if (properties.TryGetValue(SkullsDisplayProperty, out var text))
        {
            // Only the current character has skulls held back. A text of "120" with 8 yet to drop
            // gives 112. Without the property the skulls stay as they are, but an unreadable text
            // counts as 0.
            var pending = item.Character == ProgressManager.Instance.GetCurrentCharacter() ? Dropped(CurrencyType.SKULLS) : 0;
            item.SetSkulls((int.TryParse(text, out var skulls) ? skulls : 0) - pending);
        }

        // A missing, unreadable or zero skin id leaves the equipped skin unchanged.
        if (int.TryParse(properties.GetValueOrDefault(SkinDisplayProperty), out var skinId) && skinId != 0)
        {
            item.SetSkin(CharacterSkins.GetInstance().GetSkin(skinId));
        }
    }

    private T Register<T>(T item)
        where T : InventoryItem
    {
        _allItems.Add(item.GetId(), item);
        return item;
    }

    private void Change(string itemId, int by)
    {
        // Several changes in one frame, such as +30 and then -10, each take effect at once but
        // lead to a single call of the listeners.
        _allItems[itemId].SetAmount(GetItemAmount(itemId) + by);
        _refreshed = true;
    }
}
