namespace Grovemark.Protocol.Economy;

/// <summary>Points in time as whole 20-second units since 1970 (UTC), the form in which player records keep them.</summary>
public static class TimeStamps
{
    public const int PerMinute = 3;
    public const int PerHour = 60 * PerMinute;
    private const long TicksPerUnit = TimeSpan.TicksPerMinute / PerMinute;

    public static int DateToInt(DateTime date) => TimeSpanToInt(date.ToUniversalTime() - DateTime.UnixEpoch);

    // Whole ticks, since minutes as a double can land just below a unit's edge and lose it.
    public static int TimeSpanToInt(TimeSpan span) => (int)(span.Ticks / TicksPerUnit);

    public static DateTime IntToDate(int units) => DateTime.UnixEpoch.AddTicks(units * TicksPerUnit);
}
