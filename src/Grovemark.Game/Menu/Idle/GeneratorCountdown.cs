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
        { TotalHours: >= 1 } => $"{(int)time.TotalHours}h",
        { Minutes: > 0 } => $"{time.Minutes}m",
        _ => $"{time.Seconds}s",
    };

    public static string FormatLong(TimeSpan time)
    {
        var minutes = time.Minutes > 0 ? $"{time.Minutes}min " : "";
        return time.TotalHours >= 1 ? $"{(int)time.TotalHours}hour {minutes}" : $"{minutes}{time.Seconds}sec";
    }
}
