using System.Globalization;

namespace Grovemark.Protocol.Records;

/// <summary>
/// Every remote value that the game reads, with the value that holds until a server publishes another. The server takes
/// only these names, each with a value of its default's kind, so that a host's typo is said at once and never served.
/// </summary>
public static class RemoteValueDefaults
{
    public static IReadOnlyDictionary<string, object> All { get; } = new Dictionary<string, object>
    {
        // Matchmaking and bots
        ["defMode"] = 4,
        ["aiBackfBase"] = 17,
        ["aiBackfMmr"] = 0.015,
        ["maxAiBckf"] = 59,
        ["winStrkAiFill"] = 2.0,
        ["aiRarityCharF"] = 3,
        ["aiHunterWeakerFactor"] = 175,
        ["shwWnstrk"] = true,
        ["winStrkMMR"] = 10,
        ["mwinStrkMMR"] = 300,
        ["winStrkAiPower"] = 200,

        // Interrupted matches
        ["rstRecnct"] = true,
        ["reconSecs"] = 90,
        ["reconSecsSolo"] = 35,
        ["disconnectionPause"] = 1.75f,
        ["leftMtchPanel"] = true,

        // Progress
        ["modeSkull4"] = 500,
        ["modeSkull6"] = 500,
        ["modeSkull7"] = 500,
        ["mdBtnSkls"] = 60,
        ["msnsNdSkls"] = 100,
        ["frndsNdSkls"] = EconomyRules.DefaultFriendsSkullsNeeded,
        ["skullsForReview"] = 300,
        ["evoStepPrice"] = 250,
        ["missTokenReward"] = 200,
        ["lckSkns"] = false,
        ["lckTry"] = false,
        ["showScanPrices"] = true,
        ["genNotif"] = true,

        // Adverts
        ["interMins"] = 60,
        ["interRews"] = 5,
        ["matcsOffer"] = 10,
        ["strfRew"] = false,
        ["skullRdDbleRew"] = 25,
        ["doubleRewardAd"] = true,

        // Controls
        ["mvmtStickFix"] = false,
        ["hunterMaxRotation"] = 300,
        ["hunterRotation"] = 29,
        ["hunterButtons"] = 3,
        ["monsterButtons"] = 1,
        ["hitVibrate"] = true,
        ["abilityVibrate"] = true,

        // View
        ["huntCamArm"] = 13.0,
        ["huntCamOffs"] = 3.45,
        ["monstCamArm"] = 16.0,
        ["monstCamOffs"] = 5.5,
        ["monstCamDamping"] = 0.4,
        ["monstLightIntensity"] = 1.5f,
        ["monstLightRange"] = 13.5f,
        ["monstLightHeight"] = 5.0f,
        ["mstHdEf"] = 0.8,
        ["horribleQualityFPS"] = 27,

        // Community: each server names its own, and a channel with no link is not offered
        ["discordLink"] = "",
        ["instaLink"] = "",
        ["fbLink"] = "",
    };

    /// <summary>Reads a published text as a value of the default's kind, as the game does; false where it cannot.</summary>
    public static bool TryRead(object fallback, string text, out object value)
    {
        switch (fallback)
        {
            case string:
                value = text;
                return true;
            case bool when bool.TryParse(text, out var flag):
                value = flag;
                return true;
            case int when long.TryParse(text, CultureInfo.InvariantCulture, out var whole):
                value = unchecked((int)whole);
                return true;
            case float or double when float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
                && float.IsFinite(number):
                value = number;
                return true;
            default:
                value = fallback;
                return false;
        }
    }

    /// <summary>
    /// What is wrong with a value that a host gives under the name, said to follow the name, if anything: a name that the
    /// game does not read, with the nearest one that it does, or a value that it would not read as its default's kind.
    /// </summary>
    public static string? RefusalOf(string name, string text)
    {
        if (!All.TryGetValue(name, out var fallback))
        {
            string nearest = All.Keys.MinBy(known => Distance(known.ToLowerInvariant(), name.ToLowerInvariant()))!;
            return $"is no remote value that the game reads: the nearest is {nearest}";
        }

        // The game would read a whole number past these as another one.
        bool readable = fallback is int
            ? int.TryParse(text, CultureInfo.InvariantCulture, out _)
            : TryRead(fallback, text, out _);
        return readable ? null : $"is \"{text}\", which is not {KindOf(fallback)}";
    }

    /// <summary>What the game reads a remote value of this name as; null for a name that it does not read.</summary>
    public static string? KindOf(string name) => All.TryGetValue(name, out var fallback) ? KindOf(fallback) : null;

    private static string KindOf(object fallback) => fallback switch
    {
        bool => "true or false",
        int => $"a whole number from {int.MinValue} to {int.MaxValue}",
        float or double => "a number",
        _ => "a text",
    };

    /// <summary>The edits, of one character each, that turn one name into the other.</summary>
    private static int Distance(string from, string to)
    {
        int[] previous = [.. Enumerable.Range(0, to.Length + 1)];
        for (int i = 1; i <= from.Length; i++)
        {
            int[] current = new int[to.Length + 1];
            current[0] = i;
            for (int j = 1; j <= to.Length; j++)
            {
                int replace = previous[j - 1] + (from[i - 1] == to[j - 1] ? 0 : 1);
                current[j] = Math.Min(replace, Math.Min(previous[j], current[j - 1]) + 1);
            }

            previous = current;
        }

        return previous[to.Length];
    }
}
