namespace Grovemark.Server.Hosting;

/// <summary>
/// Lets a warning that anyone out there can provoke be said at its first occasion, and then at most once a minute with
/// how many occasions there were, so that a flood of them does not flood the log. It may be told from several threads.
/// </summary>
internal sealed class WarningThrottle
{
    private const double QuietSeconds = 60;

    private readonly Lock _lock = new();
    private double _quietUntil = double.NegativeInfinity;
    private int _unsaid;

    /// <summary>Counts one occasion and, when the warning is due, says it: of this one alone, or of all since the last.</summary>
    /// <param name="now">Seconds on a clock that never goes back.</param>
    public void Happened(double now, Action sayOne, Action<int> sayMany)
    {
        int occasions;
        lock (_lock)
        {
            _unsaid++;
            if (now < _quietUntil)
            {
                return;
            }

            (occasions, _unsaid, _quietUntil) = (_unsaid, 0, now + QuietSeconds);
        }

        if (occasions == 1)
        {
            sayOne();
        }
        else
        {
            sayMany(occasions);
        }
    }
}
