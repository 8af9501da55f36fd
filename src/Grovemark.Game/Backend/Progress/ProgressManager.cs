namespace Grovemark.Game.Backend.Progress;

/// <summary>
/// What the player has reached with each character and what is chosen now. It stores nothing of its own: progress is the
/// inventory amount of a character's item, and choices are local settings.
/// </summary>
public sealed partial class ProgressManager : Singleton<ProgressManager>
{
    private Action? _onCharacterChange;
    private Action? _onSkinChange;
    private PlayerCharacter? _currentCharacter;

    private static InventoryManager Inventory => InventoryManager.Instance;

    public void AddOnCharacterChangeAction(Action action) => _onCharacterChange += action;

    public void RemoveOnCharacterChangeAction(Action action) => _onCharacterChange -= action;

    public void AddOnSkinChangeAction(Action action) => _onSkinChange += action;

    public void RemoveOnSkinChangeAction(Action action) => _onSkinChange -= action;

    public PlayerCharacter GetCurrentCharacter() => _currentCharacter ?? ResolveCurrentCharacter();

    public bool GetCurrentTeamIsMonster() => GetCurrentCharacter().GetCharacterType() == CharacterType.MONSTER;

    /// <summary>Takes the stored choice, or a starter when there is none or the inventory says that it is locked.</summary>
    public PlayerCharacter ResolveCurrentCharacter()
    {
        LoadSavedCharacter();
        if (_currentCharacter is null || (SplashSceneController.HasFetchedInventory() && IsCharacterLocked(_currentCharacter)))
        {
            PlayerCharacter hunter = CharacterTable.GetInstance().GetHunters()[0];
            PlayerCharacter monster = CharacterTable.GetInstance().GetMonsters()[0];
            _currentCharacter = IsCharacterLocked(hunter) && !IsCharacterLocked(monster) ? monster : hunter;
        }

        Log.Info($"Current character - {_currentCharacter.CharacterName}");
        return _currentCharacter;
    }

    public void SetCurrentCharacter(PlayerCharacter character)
    {
        LocalStorageManager.Instance.SetCurrentCharacterSavedId(character.GetCharacterId());
        SetCurrentCharacterPreview(character);
    }

    /// <summary>Makes a character current without storing it, until <see cref="RevertCharacterPreview"/>.</summary>
    public void SetCurrentCharacterPreview(PlayerCharacter character)
    {
        if (character != _currentCharacter)
        {
            _currentCharacter = character;
            _onCharacterChange?.Invoke();
        }
    }

    public void RevertCharacterPreview()
    {
        // Without this, a player who has never stored a choice would keep the previewed character.
        _currentCharacter = null;
        ResolveCurrentCharacter();
        _onCharacterChange?.Invoke();
    }

    public bool IsSkinLocked(CharacterSkin? skin) => skin is not null && Inventory.GetItemAmount(skin.BackendId) <= 0;

    public CharacterSkin? GetCurrentSkin(PlayerCharacter character) =>
        IsCharacterLocked(character) ? null : Inventory.GetCharacterItem(character).GetSkin();

    public void EquipSkin(PlayerCharacter character, CharacterSkin? skin)
    {
        var item = Inventory.GetCharacterItem(character);
        if (item.GetSkin() != skin)
        {
            item.SetSkin(skin);
            BackendManager.Instance.EquipSkin(character, skin);
            _onSkinChange?.Invoke();
        }
    }

    public bool IsIconLocked(PlayerIcon icon) =>
        icon.IconId > EconomyRules.LastFreeIcon && Inventory.GetItemAmount(icon.BackendId) <= 0;

    private void LoadSavedCharacter()
    {
        var savedId = LocalStorageManager.Instance.GetCurrentCharacterSavedId();
        if (savedId <= 0)
        {
            return;
        }

        try
        {
            _currentCharacter = CharacterTable.GetInstance().GetCharacterById((ushort)savedId) as PlayerCharacter;
        }
        catch (KeyNotFoundException)
        {
            // Like no choice at all, it falls back to a starter, whichever character was current before.
            _currentCharacter = null;
            Log.Error($"Unknown saved current character - {savedId}");
        }
    }
}
