/*
 * Claims cards of the evolution tree and empties the generators that those cards improve. Both
 * kinds of claim describe the card as the player saw it and go through ClaimStep, which compares
 * it with the server's card, takes the payment and advances the tree. Only then is the returned
 * card's effect applied. Collecting from a generator does not touch the step.
 */
namespace Grovemark.Server.Economy;

/// <summary>Steps of the evolution tree, and the generators that they improve.</summary>
internal static class Evolution
{
    public static void ClaimCurrencyCard(Call call, Arguments arguments)
    {
        // Yield and storage keep their defaults, so the comparison in ClaimStep also covers them,
        // and a card with other values there cannot be claimed as currency.
        var sent = new EvolutionCardRow(arguments.Currency("type"), arguments.Int("amount"));
        var card = ClaimStep(call, arguments, sent);
        call.Inventory.Grant(card.Currency, card.Amount);
    }

    public static void ClaimGeneratorCard(Call call, Arguments arguments)
    {
        var sent = new EvolutionCardRow(
            arguments.Currency("type"), Yield: arguments.Int("speed"), Storage: arguments.Int("storage"));
        var card = ClaimStep(call, arguments, sent);
        var tree = call.Progress.Evolution;
        tree[card.Currency] = tree[card.Currency].Upgraded(card.Yield, card.Storage);
    }

    public static void CollectGenerator(Call call, Arguments arguments)
    {
        var currency = arguments.Currency("type");
        Refuse.Unless(IdleGenerator.Currencies.Contains(currency), "No generator makes that.");
        var tree = call.Progress.Evolution;
        int stored = tree[currency].GetStored(call.Now);
        // An empty generator is not an error: nothing is granted and its state stays as it was.
        if (stored > 0)
        {
            call.Inventory.Grant(currency, stored);
            tree[currency] = tree[currency].Collected(call.Now);
        }
    }

    /// <summary>Pays for the current step and moves on. The card that the player saw must be the one that we have.</summary>
    private static EvolutionCardRow ClaimStep(Call call, Arguments arguments, EvolutionCardRow sent)
    {
        var tree = call.Progress.Evolution;
        var phases = call.Title.Tables.Evolution.Phases;
        var phase = phases[tree.Phase];
        var step = phase[tree.Step];
        int index = arguments.Int("index");
        // ElementAtOrDefault keeps an index out of range from throwing here, before the comparison
        // has been made.
        Refuse.Unless(step.Cards.ElementAtOrDefault(index) == sent, "The current step has no such card.");
        Refuse.Unless(arguments.Int("pLength") == phase.Count && arguments.Int("pCount") == phases.Count, "The tree differs.");

        int stepPrice = step.PriceMultiplier * call.Title.RemoteValues.EvolutionStepPrice;
        Pay(call, stepPrice, arguments.Int("price"), arguments.Int("sprice"));
        // The step was read before this, so the return below still gives the card that was paid
        // for and not one of the next step.
        tree.Advance(index, phase.Count, phases.Count);
        return step.Cards[index];
    }

    /// <summary>
    /// Points may cover part of the price, and starfuel must cover exactly the rest. For a step
    /// price of 100 and 70 points, the starfuel due is the price of the missing 30; with all 100
    /// points it is 0.
    /// </summary>
    private static void Pay(Call call, int stepPrice, int points, int starfuel)
    {
        Refuse.Unless(points >= 0 && points <= stepPrice, "The price is wrong.");
        int due = points == stepPrice ? 0 : EconomyRules.GetStarfuelEvolutionPrice(stepPrice - points);
        Refuse.Unless(starfuel == due, "The starfuel price is wrong.");
        call.Inventory.Spend(CurrencyType.EVOLUTION_POINT, points);
        call.Inventory.Spend(CurrencyType.STARTFUEL, due);
    }
}
