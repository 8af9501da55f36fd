namespace Grovemark.Game.Menu.Idle;

/// <summary>The time to a generator's next yield, as its widget and its dialog count and write it.</summary>
public static class GeneratorCountdown
{
    private const float TickSeconds = 1.001f;

    /// <param name="type">The generator.</param>
    /// <param name="draw">Takes the time that remains and the whole period.</param>
    /// <param name="yielded">Called once no time remains.</param>
    public static IEnumerator<Wait> Run(CurrencyType type, Action<TimeSpan, TimeSpan> draw, Action yielded)
    {
        var period = EvolutionTreeManager.Instance.GetGenerationTime(type);
        var due = Time.UtcNow + EvolutionTreeManager.Instance.GetCurrentTimeToGeneration(type);
        do
        {
            draw(due - Time.UtcNow, period);
            yield return Wait.Seconds(TickSeconds);
        }
        while (Time.UtcNow < due);

        yielded();
    }

    public static string FormatShort(TimeSpan time) => time switch
    {
        { TotalHours: >= 1 } => MenuText.Localized("TimeHoursShort", (int)time.TotalHours),
        { Minutes: > 0 } => MenuText.Localized("TimeMinutesShort", time.Minutes),
        _ => MenuText.Localized("TimeSecondsShort", time.Seconds),
    };

    public static string FormatLong(TimeSpan time)
    {
        var minutes = time.Minutes > 0 ? MenuText.Localized("TimeMinutes", time.Minutes) + " " : "";
        return time.TotalHours >= 1
            ? MenuText.Localized("TimeHours", (int)time.TotalHours) + " " + minutes
            : minutes + MenuText.Localized("TimeSeconds", time.Seconds);
    }
}
