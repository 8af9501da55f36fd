using System.Collections.Concurrent;

namespace Grovemark.Server.Hosting;

/// <summary>
/// A <see cref="WarningThrottle"/> for each cause of one kind of warning, such as each call that can fail, so that a flood
/// of one cause does not hide another. Causes are the server's own names; should more than <see cref="MaxCauses"/> come,
/// the rest share one throttle, so that nothing that a caller sends can make it grow.
/// </summary>
internal sealed class WarningThrottles
{
    public const int MaxCauses = 256;

    private readonly ConcurrentDictionary<string, WarningThrottle> _byCause = new();
    private readonly WarningThrottle _others = new();

    /// <inheritdoc cref="WarningThrottle.Happened"/>
    public void Happened(string cause, double now, Action sayOne, Action<int> sayMany)
    {
        var throttle = _byCause.TryGetValue(cause, out var known) ? known
            : _byCause.Count < MaxCauses ? _byCause.GetOrAdd(cause, _ => new())
            : _others;
        throttle.Happened(now, sayOne, sayMany);
    }
}
