/*
 * Changes which characters an account owns, how powerful they are and which skin they wear.
 * Discover and Purchase both go through GetStepOffering, which looks for the first unfinished step
 * from the account's DiscoveryStep on and refuses a character that it does not offer; Discover
 * alone moves DiscoveryStep on. The methods check the caller's arguments against the catalogue and
 * the account before they spend, and spend before they unlock or raise anything.
 */
namespace Grovemark.Server.Economy;

/// <summary>Unlocking, upgrading and dressing characters.</summary>
internal static class Roster
{
    private const string NoSkin = "null";

    public static void ChooseStarter(Call call, Arguments arguments)
    {
        bool hunter = arguments.Bool("hunter");
        var chosen = call.Title.Catalog.GetStarter(hunter);
        // Choosing the same starter again does nothing; only the other one is refused once one is
        // owned.
        if (!call.Inventory.Owns(chosen.Id))
        {
            Refuse.Unless(!call.Inventory.Owns(call.Title.Catalog.GetStarter(!hunter).Id), "A starter was already chosen.");
            call.Inventory.Unlock(chosen);
        }
    }

    public static void Discover(Call call, Arguments arguments)
    {
        var character = call.Title.Catalog.GetCharacter(arguments.Text("characterId"));
        var (index, step) = GetStepOffering(call, character);
        // The index can be past the stored step: with step 3 stored but all its characters owned,
        // step 4 is current, the caller must send 4, and 5 is stored.
        Refuse.Unless(arguments.Int("discoveryStep") == index, "That is not the current step.");
        call.Inventory.Spend(CurrencyType.SCAN, step.Points);
        call.Inventory.Unlock(character);
        call.Progress.DiscoveryStep = index + 1;
    }

    public static void Purchase(Call call, Arguments arguments)
    {
        var character = call.Title.Catalog.GetCharacter(arguments.Text("characterId"));
        int scans = arguments.Int("scans");
        int scansMax = arguments.Int("scansMax");
        Refuse.Unless(arguments.Text("currencyId") == CurrencyIds.Starfuel, "Characters cost starfuel.");
        Refuse.Unless(!call.Inventory.Owns(character.Id), "The character is already owned.");

        int price = character.Starfuel;
        // A scansMax of 0 buys at the full starfuel price, whatever the current step offers. Any
        // other value must equal the step's points, and scans then lower the price.
        if (scansMax != 0)
        {
            int points = GetStepOffering(call, character).Step.Points;
            Refuse.Unless(scansMax == points && scans >= 0, "The scans are wrong.");
            // Scans beyond the step's points are not taken: 130 offered for a step of 100 spends
            // 100.
            int taken = Math.Min(scans, points);
            call.Inventory.Spend(CurrencyType.SCAN, taken);
            price = EconomyRules.GetInstantUnlockPrice(taken, points, price);
        }

        call.Inventory.Spend(CurrencyType.STARTFUEL, price);
        call.Inventory.Unlock(character);
    }

    public static void Upgrade(Call call, Arguments arguments)
    {
        var character = call.OwnedCharacter(arguments.Text("characterId"));
        int amount = call.Inventory.AmountOf(character.Id);
        Refuse.Unless(amount < CharacterProgress.MaxAmount, "The character is at its highest power.");
        // The cost follows from the amount held before the upgrade, as the amount is also the
        // character's power.
        call.Inventory.Spend(CharacterProgress.GetUpgradeCost(amount, character.Monster, call.Title.UpgradeCosts));
        call.Inventory.Amounts[character.Id] = amount + 1;
    }

    public static void EquipSkin(Call call, Arguments arguments)
    {
        var character = call.OwnedCharacter(arguments.Text("characterId"));
        // The skin comes either as a text that takes the current one off or as a number.
        if (arguments.IsText("skinId") && arguments.Text("skinId") == NoSkin)
        {
            call.Inventory.Skins.Remove(character.Id);
            return;
        }

        int skinId = arguments.Int("skinId");
        // The number is looked up among this character's skins, but ownership goes by the skin's
        // catalogue id.
        bool owned = character.Skins.Any(skin => skin.SkinId == skinId && call.Inventory.Owns(skin.Id));
        Refuse.Unless(owned, "The skin is locked, or another character's.");
        call.Inventory.Skins[character.Id] = skinId;
    }

    /// <summary>The current step, which must offer the character. Steps with nothing left to offer are skipped.</summary>
    private static (int Index, DiscoveryStepData Step) GetStepOffering(Call call, CharacterListing character)
    {
        var steps = call.Title.DiscoveryRoad.Steps;
        for (int index = call.Progress.DiscoveryStep; index < steps.Count; index++)
        {
            var candidates = GetCandidates(call, steps[index]);
            if (candidates.Count > 0)
            {
                Refuse.Unless(candidates.Contains(character), "The current step does not offer that character.");
                return (index, steps[index]);
            }
        }

        throw ServiceException.Refused("The discovery road is finished.");
    }

    private static List<CharacterListing> GetCandidates(Call call, DiscoveryStepData step)
    {
        var all = call.Title.Catalog.Characters;
        var listed = all.Where(character => step.Characters.Contains(character.Id)).ToList();
        // Rarity decides only where the catalogue has none of the listed characters. Owned ones
        // are removed afterwards, so a step whose listed characters are all owned comes out empty
        // and is skipped, not widened to its rarity.
        var offered = listed.Count > 0 ? listed : all.Where(character => character.Rarity == step.Rarity);
        return [.. offered.Where(character => !call.Inventory.Owns(character.Id))];
    }
}
