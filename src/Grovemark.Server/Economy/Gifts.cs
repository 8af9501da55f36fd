/*
 * Pays one-time gifts out of the server's own tables. Each method checks the request, grants the
 * reward and then records in PlayerInfo that it was given: the skull mark reached, the time a mode
 * was seen, or the channel joined. That record is what refuses a repeat, so a grant must not be
 * made without it.
 */
namespace Grovemark.Server.Economy;

/// <summary>Rewards that are given once: along the skull road, for revealing a mode, and for joining the community.</summary>
internal static class Gifts
{
    public static void CollectSkullRoad(Call call, Arguments arguments)
    {
        var (skulls, step) = call.Title.Tables.SkullRoad.GetNextReward(call.Info.SkullRewColl);
        int amount = arguments.Int("amount");
        Refuse.Unless(arguments.Int("skulls") == skulls, "That is not the next reward.");
        Refuse.Unless(call.Inventory.GetTotalSkulls() >= skulls, "Not enough skulls.");
        Refuse.Unless(arguments.Currency("ctype") == step.Currency, "The reward is wrong.");
        // A differing amount can only be the doubled one, and it uses up a voucher from a watched
        // video. For a step of 50, 50 needs no voucher and 100 takes one.
        if (amount != step.Amount)
        {
            Refuse.Unless(amount == 2 * step.Amount && call.Progress.SkullRoadVouchers > 0, "The reward is wrong.");
            call.Progress.SkullRoadVouchers--;
        }

        call.Inventory.Grant(step.Currency, amount);
        call.Info.SkullRewColl = skulls;
    }

    public static void RevealMode(Call call, Arguments arguments)
    {
        int mode = arguments.Int("mode");
        var currency = arguments.Currency("ctype");
        var window = call.Title.Maps.Modes.FirstOrDefault(window => window.Id == mode);
        // The start belongs to the window and the end does not.
        Refuse.Unless(window is not null && window.Starts <= call.Stamp && call.Stamp < window.Ends, "The mode is not open.");
        // ModeSeen holds the time of the last reveal, not a mode id. A reveal sets it to at least
        // this window's start, so the window cannot pay again, while one that starts later can.
        Refuse.Unless(call.Info.ModeSeen < window.Starts, "The mode has been seen.");
        Refuse.Unless(EconomyRules.FreebieCurrencies.Contains(currency), "That is not one of the gifts.");
        call.Inventory.Grant(currency, EconomyRules.GetFreebieAmount(currency, call.Ratio));
        call.Info.ModeSeen = call.Stamp;
    }

    public static void JoinSocial(Call call, Arguments arguments)
    {
        int channel = arguments.Int("social");
        var reward = EconomyRules.GetSocialReward(channel) ?? throw ServiceException.Refused("There is no such channel.");
        Refuse.Unless(!call.Info.HasJoinedSocial(channel), "The channel has been joined.");
        Refuse.Unless(call.Title.RemoteValues.GetCommunityLink(channel).Length > 0, "This server has no such channel.");
        call.Inventory.Grant(reward.Currency, reward.Amount);
        call.Info.JoinSocial(channel);
    }
}
