namespace Grovemark.Net.Poses;

/// <summary>The poses lately received for one transform, from which any moment between them can be shown.</summary>
internal sealed class PoseHistory
{
    private const int Capacity = 32;

    private readonly List<(double Time, PoseSample Pose)> _samples = new(Capacity + 2);

    public PoseSample Latest => _samples[^1].Pose;

    public void Restart(PoseSample pose)
    {
        _samples.Clear();
        _samples.Add((double.NegativeInfinity, pose));
    }

    /// <summary>Ignores a pose that was overtaken on its way.</summary>
    public void Add(double time, PoseSample pose)
    {
        var (lastTime, last) = _samples[^1];
        if (time <= lastTime)
        {
            return;
        }

        if (_samples.Count >= Capacity)
        {
            _samples.RemoveRange(0, 2);
        }

        // Nothing is sent during a rest, so the movement began just before this pose and not at the last one.
        var setOff = time - RelayRules.SendInterval;
        if (setOff > lastTime && (last.AtRest || double.IsInfinity(lastTime)))
        {
            _samples.Add((setOff, last));
        }

        _samples.Add((time, pose));
    }

    /// <summary>Never guesses beyond the last pose, and never blends across a teleport.</summary>
    public (Vector3 Position, Quaternion Rotation) At(double time)
    {
        while (_samples.Count > 1 && _samples[1].Time <= time)
        {
            _samples.RemoveAt(0);
        }

        var (fromTime, from) = _samples[0];
        if (_samples.Count == 1
            || time <= fromTime || double.IsInfinity(fromTime) || _samples[1].Pose.Teleports != from.Teleports)
        {
            return (from.Position, from.Rotation);
        }

        var (toTime, to) = _samples[1];
        var share = (float)((time - fromTime) / (toTime - fromTime));
        return (Vector3.Lerp(from.Position, to.Position, share), Quaternion.Slerp(from.Rotation, to.Rotation, share));
    }
}
