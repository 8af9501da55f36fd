/*
 * Gives the player characters and changes those already owned, through server functions. Discovery
 * and purchase go through AfterQueuedCalls, then hand the caller's callback to an inventory read,
 * so the new character arrives with the server's amounts. Upgrades and skin changes are queued and
 * give the caller no answer. Unlocks and upgrades also raise an event with text parameters.
 */
using System.Globalization;

namespace Grovemark.Game.Backend.Gateway;

public sealed partial class BackendManager
{
    /// <summary>Grants the starter of the side that a new player has chosen.</summary>
    public void PlayerInitialization(bool hunter, Action<bool> result)
    {
        // The starter is the first entry of the chosen side's table, so the order of that table
        // matters. Only the side is sent; the character is added locally once the call succeeds.
        var table = CharacterTable.GetInstance();
        PlayerCharacter starter = hunter ? table.GetHunters()[0] : table.GetMonsters()[0];
        CallFunction(
            ServerFunctions.PlayerInitialization,
            new() { ["hunter"] = hunter },
            "Player initialization failed",
            result,
            _ => InventoryManager.Instance.AddItem(starter.BackendId, 1));
    }

    /// <summary>
    /// Success here means that the inventory was read after the discovery, as the read is given the
    /// caller's callback.
    /// </summary>
    public void DiscoverCharacter(PlayerCharacter character, int step, Action<bool> result)
    {
        var failed = Failure("Discover character failed", () => result(false));
        AfterQueuedCalls(
            () => Send(
                Routes.Function(ServerFunctions.CharacterDiscovery),
                new Dictionary<string, object> { ["characterId"] = character.BackendId, ["discoveryStep"] = step },
                _ =>
                {
                    // The server is sent the step just finished, while the local copy keeps the
                    // next one: finishing step 4 stores "5". It is set before the inventory read,
                    // so code run by that read's callback already sees the new step.
                    _playerReadonlyData[CharacterDiscoveryRoadStep] = $"{step + 1}";
                    InventoryManager.Instance.FetchInventory(result);
                    // The scans in the event are the points of the finished step, so the lookup
                    // uses step and not the number stored above.
                    var scans = CharacterDiscoveryManager.Instance.GetRoadConfiguration().Steps[step].Points;
                    RaiseCharacterUnlocked(character, 0f, scans);
                },
                failed),
            failed);
    }

    /// <summary>Buys a character for starfuel, less what its scans cover. An outright purchase sends 0 for both counts.</summary>
    public void PurchaseCharacter(PlayerCharacter character, int scans, int scansMax, Action<bool> result)
    {
        // One handler serves the queue and the request, so either failure answers false.
        var failed = Failure("Purchase character failed", () => result(false));
        AfterQueuedCalls(
            () => Send(
                Routes.Function(ServerFunctions.CharacterPurchase),
                new Dictionary<string, object>
                {
                    ["characterId"] = character.BackendId,
                    ["currencyId"] = InventoryManager.StarfuelId,
                    ["scans"] = scans,
                    ["scansMax"] = scansMax,
                },
                _ =>
                {
                    Log.Info("Purchase character success");
                    InventoryManager.Instance.FetchInventory(result);
                    // The part of the price paid in starfuel, for the event only; the request
                    // carries the two counts. With 30 of 120 scans it is 1 - 0.25 = 0.75, so a
                    // price of 400 is reported as 300. A scansMax of 0 is handled first, as 0 / 0
                    // would give NaN, and the cast keeps integer division from dropping the
                    // fraction.
                    var shareInStarfuel = scansMax == 0 ? 1f : 1f - ((float)scans / scansMax);
                    RaiseCharacterUnlocked(
                        character, shareInStarfuel * EconomyManager.Instance.GetCharacterPrice(character), scans);
                },
                failed),
            failed);
    }

    /// <summary>The caller spends the cost and adds 1 to the character's inventory amount.</summary>
    public void UpgradeCharacter(PlayerCharacter character)
    {
        // Read for the log line only; the request names just the character.
        var amount = InventoryManager.Instance.GetItemAmount(character.BackendId);
        Log.Info($"Sending character update - {character.CharacterName} - {amount}");
        QueueFunction(ServerFunctions.CharacterUpgrade, new() { ["characterId"] = character.BackendId });
        RaiseEvent(KorvalenEvent.CHARACTER_UPGRADE, new() { ["characterName"] = character.CharacterName });
    }

    /// <summary>
    /// A null skin is sent as the text "null", so the skinId entry is present in the request either
    /// way.
    /// </summary>
    public void EquipSkin(PlayerCharacter character, CharacterSkin? skin)
    {
        Log.Info($"Sending skin change update - {skin?.GetSkinId()}");
        QueueFunction(ServerFunctions.SkinEquip, new()
        {
            ["characterId"] = character.BackendId,
            ["skinId"] = skin is null ? "null" : skin.GetSkinId(),
        });
    }

    private static void RaiseEvent(KorvalenEvent ev, Dictionary<string, string> parameters) =>
        EventManager.Instance.TriggerEvent(ev, parameters);

    /// <summary>
    /// The invariant culture writes the starfuel with a decimal point on every device, where a
    /// local culture could write a comma.
    /// </summary>
    private static void RaiseCharacterUnlocked(PlayerCharacter character, float starfuel, int scans) =>
        RaiseEvent(KorvalenEvent.CHARACTER_UNLOCKED, new()
        {
            ["character"] = character.BackendId,
            ["starfuel"] = starfuel.ToString(CultureInfo.InvariantCulture),
            ["scans"] = $"{scans}",
            ["characterName"] = character.CharacterName,
        });
}
