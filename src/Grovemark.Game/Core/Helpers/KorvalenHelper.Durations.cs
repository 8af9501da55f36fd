/*
 * Turns durations into display text: a match clock, a long countdown, a rough age and a general
 * form in seconds. Units are split by integer division and remainder, so what is left over is
 * dropped, not rounded up. MinutesToString multiplies as a long, since a large count of minutes
 * would overflow an int once turned into seconds.
 */
namespace Grovemark.Game.Core.Helpers;

public static partial class KorvalenHelper
{
    private const int Minute = 60;
    private const int Hour = 60 * Minute;
    private const int Day = 24 * Hour;
    private const int Year = 365 * Day;
    private const int ShownInDaysFrom = 21 * Day;

    /// <summary>The match clock's form: "1:15".</summary>
    public static string FormatTime(double seconds)
    {
        // 75.9 becomes 75 and shows as 1:15. Minutes don't roll over into hours, so 3600 shows as
        // 60:00.
        var whole = (int)seconds;
        return $"{whole / Minute}:{whole % Minute:00}";
    }

    /// <summary>A countdown: "1h 2min 05sec", and from three weeks on "21d 0h 0min 0sec".</summary>
    public static string FormatTimeLong(double seconds)
    {
        var whole = (long)seconds;
        // The operators run from left to right: 3725 % Hour is 125, and 125 / Minute gives 2
        // minutes, with 5 seconds as the rest.
        var (minutes, rest) = (whole % Hour / Minute, whole % Minute);
        // Below the limit the hours keep counting past a day, so 20 days show as 480 hours.
        return whole < ShownInDaysFrom
            ? Localized("CountdownHours", whole / Hour, minutes, rest)
            : Localized("CountdownDays", whole / Day, whole % Day / Hour, minutes, rest);
    }

    /// <summary>How long ago something was, in its largest unit only.</summary>
    public static string MinutesToString(int minutes) => ((long)minutes * Minute) switch
    {
        >= Year and var seconds => Localized("DurationYears", seconds / Year),
        >= Day and var seconds => Localized("DurationDays", seconds / Day),
        >= 2 * Hour and var seconds => $"{seconds / Hour} {Localized("hours")}",
        >= Hour => $"1 {Localized("hour")}",
        _ => Localized("DurationMinutes", minutes % 60),
    };

    /// <summary>
    /// The first matching arm wins, so the units must stay ordered from largest to smallest. 3725
    /// gives 1 hour, 2 minutes and 5 seconds, but from a day on only the whole days or years are
    /// shown.
    /// </summary>
    public static string SecondsToString(int seconds) => seconds switch
    {
        >= Year => Localized("DurationYears", seconds / Year),
        >= Day => Localized("DurationDays", seconds / Day),
        >= Hour => Localized("DurationHoursToSeconds", seconds / Hour, seconds % Hour / Minute, seconds % Minute),
        _ => Localized("DurationMinutesToSeconds", seconds % Hour / Minute, seconds % Minute),
    };
}
