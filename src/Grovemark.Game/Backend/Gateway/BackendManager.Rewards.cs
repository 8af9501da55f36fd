/*
 * Sends the player's claims, exchanges and upgrades to server functions. Calls whose outcome the
 * caller mirrors at once go into the function queue and report no result. The skull road claim
 * goes out directly, and evolution claims share ClaimEvolutionCard, which first lets the queued
 * calls be answered. Both of these tell the caller whether they succeeded.
 */
namespace Grovemark.Game.Backend.Gateway;

public sealed partial class BackendManager
{
    /// <summary>Long enough for repeated presses of an exchange to merge into one call.</summary>
    private const float ExchangeDelaySeconds = 3f;

    /// <summary>Queues an exchange. The caller spends the starfuel and credits the currency.</summary>
    public void BuyCurrency(CurrencyType type, int starfuel) =>
        AddRequestToQueue(new(ServerFunctions.CurrencyPurchase, new() { ["type"] = (int)type, ["starfuel"] = starfuel })
        {
            // Two presses for the same type and starfuel become one call with an opCount of 2, and
            // the wait starts again at 3 seconds. A different amount is queued by itself, as is a
            // press made while the earlier call is in flight.
            Stackable = true,
            Delay = ExchangeDelaySeconds,
        });

    /// <summary>Marks community channel 1, 2 or 3 as joined. The caller credits the reward.</summary>
    public void JoinSocial(int channel, CurrencyAmount reward)
    {
        // Marked before the server has answered, as the queue gives no result on which to mark it
        // later.
        Info.JoinSocial(channel);
        QueueFunction(ServerFunctions.JoinSocial, new()
        {
            ["social"] = channel,
            ["ctype"] = (int)reward.Currency,
            ["amount"] = reward.Amount,
        });
    }

    /// <summary>Claims the road's step at a running total of <paramref name="skulls"/>. The caller credits the amount.</summary>
    public void SkullRoadCardCollect(CurrencyType type, int skulls, int amount, Action<bool> result) =>
        Send(
            Routes.Function(ServerFunctions.SkullRoadCollect),
            new Dictionary<string, object> { ["ctype"] = (int)type, ["skulls"] = skulls, ["amount"] = amount },
            _ =>
            {
                // Recorded only on success, so a failed claim leaves the local step where it was
                // and can be tried again.
                Info.SkullRewColl = skulls;
                Log.Info("SkullRoadCardCollect completed c.");
                result(true);
            },
            error =>
            {
                AnalyticsManager.TrackError($"SkullRoadCardCollect completed failed - {error.Message}");
                result(false);
            });

    /// <summary>
    /// Carries only the type, no amount. Being queued, it is answered before an evolution claim
    /// made after it is sent.
    /// </summary>
    public void CollectEvolutionGenerator(CurrencyType type) =>
        QueueFunction(ServerFunctions.GeneratorCollect, new() { ["type"] = (int)type });

    public void UpgradeEvolutionGenerator(CurrencyType type, int storage, int speed, EvolutionClaim claim, Action<bool> result) =>
        ClaimEvolutionCard(
            ServerFunctions.GeneratorUpgrade,
            new() { ["type"] = (int)type, ["storage"] = storage, ["speed"] = speed },
            claim,
            nameof(UpgradeEvolutionGenerator),
            result);

    public void EvolutionCurrencyCardCollect(CurrencyType type, int amount, EvolutionClaim claim, Action<bool> result) =>
        ClaimEvolutionCard(
            ServerFunctions.EvolutionCurrency,
            new() { ["type"] = (int)type, ["amount"] = amount },
            claim,
            nameof(EvolutionCurrencyCardCollect),
            result);

    /// <summary>
    /// Adds the claim's fields to the dictionary it is given, so each caller must pass a new one
    /// that it does not use again.
    /// </summary>
    private void ClaimEvolutionCard(
        string function, Dictionary<string, object> card, EvolutionClaim claim, string logName, Action<bool> result)
    {
        card["index"] = claim.Index;
        card["pLength"] = claim.PhaseLength;
        card["pCount"] = claim.PhaseCount;
        card["price"] = claim.Points;
        card["sprice"] = claim.Starfuel;
        // Queued calls may bring in what this claim spends, so it waits for them; with an empty
        // queue it goes out at once. If a call ahead finds no server, the claim is not sent and
        // the result is false.
        AfterQueuedCalls(
            () => CallFunction(function, card, $"{logName} completed failed", result, _ => Log.Info($"{logName} completed c.")),
            Failure($"{logName} completed failed", () => result(false)));
    }
}
