namespace Grovemark.Game.Backend.Inventory;

public sealed partial class InventoryManager
{
    /// <summary>One thing that the player can hold. An amount of 0 means not owned.</summary>
    public abstract class InventoryItem(string id)
    {
        private int _amount;

        public string GetId() => id;

        public int GetAmount() => _amount;

        public void SetAmount(int amount) => _amount = amount;
    }

    /// <summary>A character, whose amount encodes its level and tier.</summary>
    public sealed class CharacterItem(PlayerCharacter character) : InventoryItem(character.BackendId)
    {
        private int _skulls;
        private CharacterSkin? _skin;

        public PlayerCharacter Character => character;

        public int GetSkulls() => _skulls;

        public void SetSkulls(int skulls) => _skulls = skulls;

        public CharacterSkin? GetSkin() => _skin;

        public void SetSkin(CharacterSkin? skin) => _skin = skin;
    }

    public sealed class CurrencyItem(string id) : InventoryItem(id);

    public sealed class SkinItem(string id) : InventoryItem(id);

    public sealed class IconItem(string id) : InventoryItem(id);
}
