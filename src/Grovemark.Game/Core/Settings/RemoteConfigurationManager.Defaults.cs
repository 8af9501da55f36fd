namespace Grovemark.Game.Core.Settings;

public sealed partial class RemoteConfigurationManager
{
    /// <summary>Every key that the game reads, with the value that holds until the operators publish another.</summary>
    public static IReadOnlyDictionary<string, object> Defaults { get; } = new Dictionary<string, object>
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
}
