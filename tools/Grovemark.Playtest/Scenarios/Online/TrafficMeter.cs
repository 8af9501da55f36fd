namespace Grovemark.Playtest.Scenarios.Online;

/// <summary>Averages a game's traffic with the relay over the frames that it is told to count.</summary>
internal sealed class TrafficMeter
{
    private volatile LinkTraffic _link = new();
    private (LinkTraffic? Link, long Down, long Up) _last;
    private long _down;
    private long _up;
    private double _seconds;

    public double DownKbps => Kbps(_down);

    public double UpKbps => Kbps(_up);

    /// <summary>The game has one link at a time, and opens it on any thread.</summary>
    public IDatagramLink Watch(IDatagramLink link)
    {
        _link = link.Traffic;
        return link;
    }

    public void EndFrame(bool counts)
    {
        var link = _link;
        if (counts && link == _last.Link)
        {
            _down += link.BytesReceived - _last.Down;
            _up += link.BytesSent - _last.Up;
            _seconds += Time.UnscaledDelta;
        }

        _last = (link, link.BytesReceived, link.BytesSent);
    }

    private double Kbps(long bytes) => _seconds > 0 ? Math.Round(bytes * 8 / 1000.0 / _seconds, 1) : 0;
}
