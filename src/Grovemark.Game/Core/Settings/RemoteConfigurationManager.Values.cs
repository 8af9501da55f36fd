/*
 * Gives the tuning values their typed getters: nearly all tie one key to one type and read it from
 * the table that Activate last built. Nothing is cached here, so two calls may differ once an
 * update has come in; code that needs a steady answer has to keep it, as HasFixedMovementJoystick
 * does. A new getter needs its key among the Defaults, because Activate builds the table from
 * those keys alone and looking up another throws. Until a fetch succeeds, the getters answer with
 * the defaults.
 */
namespace Grovemark.Game.Core.Settings;

public sealed partial class RemoteConfigurationManager
{
    /// <summary>
    /// Comes from the game's configuration and not from the table, so Activate does not touch it.
    /// </summary>
    public string GetNetworkAppId() => KorvalenConfiguration.GetInstance().Services.NetworkAppId;

    /// <summary>Only a mode with a built-in default can be locked; a value published for another is never read.</summary>
    public int GetSkullsForMode(KorvalenGameMode mode)
    {
        // A mode with id 3 is looked up as "modeSkull3". If Defaults lacks that key the answer is
        // 0, where GetInt would throw.
        var key = $"modeSkull{mode.GetId()}";
        return Defaults.ContainsKey(key) ? GetInt(key) : 0;
    }

    // Matchmaking and bots
    public int GetDefaultMode() => GetInt("defMode");
    /// <summary>
    /// The default behind a whole-number getter must be an int: GetInt unboxes it, so a default
    /// written as 5f or 5L would throw at the first read.
    /// </summary>
    public int GetAiBackfillBase() => GetInt("aiBackfBase");
    /// <summary>
    /// GetFloat converts instead of unboxing, so a default of 2, 2f or 2.0 would serve equally
    /// well.
    /// </summary>
    public float GetAiBackfillPerMmr() => GetFloat("aiBackfMmr");
    public int MaxAiBackfillTime() => GetInt("maxAiBckf");
    public float WinStreakAiBackfillTime() => GetFloat("winStrkAiFill");
    public int GetEnemyAIPlayerRarityChance() => GetInt("aiRarityCharF");
    public int GetAIHunterWeakerAtStartFactor() => GetInt("aiHunterWeakerFactor");
    /// <summary>
    /// GetBool unboxes too, so the default has to be true or false; a 0 or 1 would throw.
    /// </summary>
    public bool ShowWinStreak() => GetBool("shwWnstrk");
    public int WinStreakMmrAdjustment() => GetInt("winStrkMMR");
    public int MaxWinStreakMmrAdjustment() => GetInt("mwinStrkMMR");
    public int MaxWinStreakAiPowerAdjustment() => GetInt("winStrkAiPower");

    // Interrupted matches
    public bool GetReconnectMatchOnRestart() => GetBool("rstRecnct");
    /// <summary>
    /// The getters do not clamp: a zero or negative number that was accepted on activation reaches
    /// the caller as it is.
    /// </summary>
    public int GetReconnectionSeconds() => GetInt("reconSecs");
    public int GetSecondsForSoloReconnection() => GetInt("reconSecsSolo");
    public float GetDisconnectionPauseLimit() => GetFloat("disconnectionPause");
    public bool GetShowLeftMatchPanel() => GetBool("leftMtchPanel");

    // Progress
    public int GetModeButtonSkullsNeeded() => GetInt("mdBtnSkls");
    public int GetMissionsSkullsNeeded() => GetInt("msnsNdSkls");
    public int GetFriendsSkullsNeeded() => GetInt("frndsNdSkls");
    public int GetSkullsForAppReview() => GetInt("skullsForReview");
    public int GetEvolutionStepPrice() => GetInt("evoStepPrice");
    public int GetMissionTokensForReward() => GetInt("missTokenReward");
    public bool GetShowSkinsForLocked() => GetBool("lckSkns");
    public bool GetShowTryForLocked() => GetBool("lckTry");
    public bool GetShowScanPrices() => GetBool("showScanPrices");
    public bool ShowGeneratorNotif() => GetBool("genNotif");

    // Adverts
    public int GetInterstitialMinPlayedMinutes() => GetInt("interMins");
    public int GetInterstitialMaxRewardedsPer10Hours() => GetInt("interRews");
    public int MatchesPlayedToShowOfferwall() => GetInt("matcsOffer");
    public bool GetShowStarfuelIAP() => GetBool("strfRew");
    public int GetSkullsToSeeSkullDoubleRewardAd() => GetInt("skullRdDbleRew");
    public bool DoubleRewardPlacement() => GetBool("doubleRewardAd");

    // Controls
    public bool GetMovementJoystickFixed() => GetBool("mvmtStickFix");
    public int GetHunterMaxRotationSpeed() => GetInt("hunterMaxRotation");
    public int GetHunterRotationSpeed() => GetInt("hunterRotation");
    public int GetHunterButtonVariant() => GetInt("hunterButtons");
    public int GetMonsterButtonVariant() => GetInt("monsterButtons");
    public bool GetVibrateOnHit() => GetBool("hitVibrate");
    public bool GetVibrateOnAbility() => GetBool("abilityVibrate");

    // View
    public float GetHunterCameraArmLength() => GetFloat("huntCamArm");
    public float GetHunterCameraOffset() => GetFloat("huntCamOffs");
    public float GetMonsterCameraArmLength() => GetFloat("monstCamArm");
    public float GetMonsterCameraOffset() => GetFloat("monstCamOffs");
    public float GetMonsterCameraDamping() => GetFloat("monstCamDamping");
    public float GetMonsterLightIntensity() => GetFloat("monstLightIntensity");
    public float GetMonsterLightRange() => GetFloat("monstLightRange");
    public float GetMonsterLightHeight() => GetFloat("monstLightHeight");
    public float GetMonsterHiddenEffectStrength() => GetFloat("mstHdEf");
    public int GetHorribleQualityFPS() => GetInt("horribleQualityFPS");

    // Community
    public string GetDiscordLink() => GetString("discordLink");
    /// <summary>
    /// GetString casts without converting, so the defaults of the links have to be strings.
    /// </summary>
    public string GetInstagramLink() => GetString("instaLink");
    public string GetFbLink() => GetString("fbLink");
}
