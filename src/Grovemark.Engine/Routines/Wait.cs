namespace Grovemark.Engine.Routines;

/// <summary>What a routine yields to say when it wants to go on.</summary>
public readonly struct Wait
{
    private readonly double _scaledEnd;
    private readonly double _realEnd;
    private readonly long _firstFrame;
    private readonly Func<bool>? _condition;

    private Wait(double scaledEnd = 0, double realEnd = 0, Func<bool>? condition = null, IEnumerator<Wait>? inner = null)
    {
        _scaledEnd = scaledEnd;
        _realEnd = realEnd;
        _condition = condition;
        _firstFrame = condition is null ? Time.FrameCount + 1 : 0;
        Inner = inner;
    }

    public static Wait Frame => new(scaledEnd: 0);

    internal IEnumerator<Wait>? Inner { get; }

    internal bool IsOver =>
        Time.FrameCount >= _firstFrame && Time.PreciseScaled >= _scaledEnd && Time.PreciseReal >= _realEnd
        && (_condition is null || _condition());

    /// <summary>Waits in scaled time, and for at least one frame.</summary>
    public static Wait Seconds(float seconds) => new(scaledEnd: Time.PreciseScaled + seconds);

    /// <summary>Waits in real time, and for at least one frame.</summary>
    public static Wait RealSeconds(float seconds) => new(realEnd: Time.PreciseReal + seconds);

    /// <summary>Tests the condition now and then once a frame; it costs no frame when it already holds.</summary>
    public static Wait Until(Func<bool> condition) => new(condition: condition);

    /// <summary>Runs other steps to their end as part of this routine.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(inner: steps);

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);

    public static Wait For(Task task) => Until(() => task.IsCompleted);
}
