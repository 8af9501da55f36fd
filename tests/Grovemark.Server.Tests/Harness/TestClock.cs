namespace Grovemark.Server.Tests.Harness;

/// <summary>A clock that moves only when told to. It starts at noon, on the edge of a time stamp.</summary>
internal sealed class TestClock : TimeProvider
{
    public DateTimeOffset Now { get; set; } = new(2030, 6, 1, 12, 0, 0, TimeSpan.Zero);

    public int Stamp => TimeStamps.DateToInt(Now.UtcDateTime);

    public override DateTimeOffset GetUtcNow() => Now;
}
