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
        var whole = (int)seconds;
        return $"{whole / Minute}:{whole % Minute:00}";
    }

    /// <summary>A countdown: "1h 2min 05sec", and from three weeks on "21d 0h 0min 0sec".</summary>
    public static string FormatTimeLong(double seconds)
    {
        var whole = (long)seconds;
        var (minutes, rest) = (whole % Hour / Minute, whole % Minute);
        return whole < ShownInDaysFrom
            ? $"{whole / Hour}h {minutes}min {rest:00}sec"
            : $"{whole / Day}d {whole % Day / Hour}h {minutes}min {rest}sec";
    }

    /// <summary>How long ago something was, in its largest unit only.</summary>
    public static string MinutesToString(int minutes) => ((long)minutes * Minute) switch
    {
        >= Year and var seconds => $"{seconds / Year} years",
        >= Day and var seconds => $"{seconds / Day} days",
        >= 2 * Hour and var seconds => $"{seconds / Hour} {Localized("hours")}",
        >= Hour => $"1 {Localized("hour")}",
        _ => $"{minutes % 60} min",
    };

    public static string SecondsToString(int seconds) => seconds switch
    {
        >= Year => $"{seconds / Year} years",
        >= Day => $"{seconds / Day} days",
        >= Hour => $"{seconds / Hour} hours {seconds % Hour / Minute} min {seconds % Minute} sec",
        _ => $"{seconds % Hour / Minute} min {seconds % Minute} sec",
    };
}
