/*
 * Turns events from the game's bus into reports for two analytics services. BindEvents registers
 * the listeners, which pass parameters as plain text to EventAnalytics, as typed values to
 * GameAnalytics, or to both. Report adds the newcomer's funnel steps. EventAnalytics is null until
 * it is ready and its calls then do nothing, while GameAnalytics is called regardless. Handlers
 * read keys such as "mode", "win" and "seconds" directly, so whoever raises those events must
 * supply them.
 */
using System.Globalization;
using Parameters = System.Collections.Generic.IReadOnlyDictionary<string, string>;

namespace Grovemark.Game.Core.Analytics;

public sealed partial class AnalyticsManager
{
    /// <summary>
    /// Compared for equality, so the third-match steps are reported only while the count of matches
    /// played is exactly 3.
    /// </summary>
    private const int MatchesOfFunnelStep = 3;
    private const int CharactersOfFunnelStep = 2;

    /// <summary>
    /// Guards against a second Initialise, which would otherwise register the listeners again and
    /// report each event twice.
    /// </summary>
    private bool _eventsBinded;

    /// <summary>The newcomer's funnel, in the tutorial step numbers of the game-analytics service.</summary>
    private enum FunnelStep
    {
        /// <summary>
        /// Report sends these numbers as they are, so changing one changes what the collected data
        /// means.
        /// </summary>
        Finished = -2,
        HunterStarted = -1,
        HunterCompleted = 1,
        MonsterStarted = 2,
        MonsterCompleted = 3,
        FactionPicked = 4,
        ThirdMatchStarted = 5,
        ThirdMatchCompleted = 6,
    }

    private void BindEvents()
    {
        if (_eventsBinded)
        {
            return;
        }

        _eventsBinded = true;
        var bus = EventManager.Instance;
        bus.StartListening(KorvalenEvent.TUTORIAL_HUNTER_STARTED, _ => Report(FunnelStep.HunterStarted, "tutorial_begin"));
        bus.StartListening(KorvalenEvent.TUTORIAL_HUNTER_COMPLETED, _ => Report(FunnelStep.HunterCompleted));
        bus.StartListening(KorvalenEvent.TUTORIAL_MONSTER_STARTED, _ => Report(FunnelStep.MonsterStarted));
        bus.StartListening(KorvalenEvent.TUTORIAL_MONSTER_COMPLETED, _ =>
            Report(FunnelStep.MonsterCompleted, "tutorial_complete"));
        bus.StartListening(KorvalenEvent.TUTORIAL_FACTION_PICKED, _ =>
            Report(FunnelStep.FactionPicked, "TUTORIAL_FACTION_PICKED"));
        bus.StartListening(KorvalenEvent.MATCH_STARTED, MatchStarted);
        bus.StartListening(KorvalenEvent.MATCH_COMPLETED, MatchCompleted);
        bus.StartListening(KorvalenEvent.CHARACTER_UNLOCKED, CharacterUnlocked);
        bus.StartListening(KorvalenEvent.CHARACTER_UPGRADE, parameters => SendToBoth("CHARACTER_UPGRADE", parameters));
        // Skins and match feedback go to GameAnalytics only, unlike upgrades and unlocked
        // characters, which go to both.
        bus.StartListening(KorvalenEvent.SKIN_UNLOCKED, parameters => SendCustomEvent("SKIN_UNLOCKED", parameters));
        bus.StartListening(KorvalenEvent.APP_RATING, AppRating);
        bus.StartListening(KorvalenEvent.APP_REVIEW, AppReview);
        bus.StartListening(KorvalenEvent.MATCH_FEEDBACK, parameters => SendCustomEvent("MATCH_FEEDBACK", parameters));
    }

    private static void MatchStarted(Parameters parameters)
    {
        EventAnalytics?.LogEvent("MATCH_STARTED", TranslateParameters(parameters));
        // Each service receives the match events under its own name, here with the suffix v2, so a
        // rename has to be made for each separately.
        SendCustomEvent("MATCH_STARTEDv2", parameters);
        // A mode of "2" becomes "mode2". MatchCompleted must build the same name, or the finish
        // would not belong to this start.
        GameAnalytics.StartProgression("mode" + parameters["mode"], SkullsManager.Instance.GetMMBracket());
        if (PlayerInfoManager.Instance.GetMatchesPlayed() == MatchesOfFunnelStep)
        {
            Report(FunnelStep.ThirdMatchStarted);
        }
    }

    private static void MatchCompleted(Parameters parameters)
    {
        EventAnalytics?.LogEvent("MATCH_COMPLETED");
        SendCustomEvent("MATCH_COMPLETEDv2", parameters);
        // The added 1 makes levels start at 1 for a player with no skulls.
        GameAnalytics.LevelUp(SkullsManager.Instance.GetTotalSkulls() + 1);
        // Ignoring case matters because .NET writes a boolean as "True".
        var won = parameters["win"].Contains("true", StringComparison.OrdinalIgnoreCase);
        // A missing or non-integer "seconds" throws here, after the reports above have already
        // gone out.
        GameAnalytics.FinishProgression("mode" + parameters["mode"], won, ReadInt(parameters, "seconds"));
        if (PlayerInfoManager.Instance.GetMatchesPlayed() == MatchesOfFunnelStep)
        {
            Report(FunnelStep.ThirdMatchCompleted);
        }
    }

    private static void CharacterUnlocked(Parameters parameters)
    {
        SendToBoth("CHARACTER_UNLOCKED", parameters);
        // Equality ties the last funnel step to a total of exactly 2 characters; later unlocks do
        // not report it again.
        if (ProgressManager.Instance.GetTotalCharactersUnlockedCount() == CharactersOfFunnelStep)
        {
            Report(FunnelStep.Finished);
        }
    }

    private static void AppRating(Parameters parameters) =>
        EventAnalytics?.LogEvent("APP_RATING", new AnalyticsParameter("rating", ReadInt(parameters, "rating")));

    private static void AppReview(Parameters parameters)
    {
        Log.Info("APP_REVIEW event");
        EventAnalytics?.LogEvent("APP_REVIEW");
    }

    /// <summary>
    /// The optional name goes to EventAnalytics and the number to GameAnalytics, so a step without
    /// a name reaches only the second.
    /// </summary>
    private static void Report(FunnelStep step, string? eventName = null)
    {
        if (eventName is not null)
        {
            EventAnalytics?.LogEvent(eventName);
        }

        GameAnalytics.TutorialStep((int)step);
    }

    private static void SendToBoth(string name, Parameters parameters)
    {
        EventAnalytics?.LogEvent(name, TranslateParameters(parameters));
        SendCustomEvent(name, parameters);
    }

    /// <summary>
    /// Values stay text here, even numbers; Typed is applied only on the way to GameAnalytics.
    /// </summary>
    private static AnalyticsParameter[] TranslateParameters(Parameters parameters) =>
        [.. parameters.Select(pair => new AnalyticsParameter(pair.Key, pair.Value))];

    private static void SendCustomEvent(string name, Parameters parameters) =>
        GameAnalytics.CustomEvent(name, [.. parameters.Select(pair => new AnalyticsParameter(pair.Key, Typed(pair.Value)))]);

    /// <summary>
    /// Whole numbers are tried before fractions, or "12" would become a double. So "12" gives a
    /// long, "1.5" a double and "hard" stays text. Only lower-case "true" and "false" become
    /// booleans, and unmatched text is returned untrimmed. The invariant culture keeps the point as
    /// decimal sign on every device.
    /// </summary>
    private static object Typed(string text) => text.Trim() switch
    {
        "true" => true,
        "false" => false,
        _ when long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var whole) => whole,
        _ when double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) => number,
        _ => text,
    };

    /// <summary>
    /// Strict by design of int.Parse: a missing key, empty text or "4.5" throws instead of yielding
    /// 0, so use it only for keys the event is sure to carry.
    /// </summary>
    private static int ReadInt(Parameters parameters, string key) => int.Parse(parameters[key], CultureInfo.InvariantCulture);
}
