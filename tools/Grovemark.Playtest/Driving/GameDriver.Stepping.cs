using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Grovemark.Playtest.Driving;

public sealed partial class GameDriver
{
    /// <summary>The length of a frame, unless the options ask for another rate.</summary>
    public const float FrameSeconds = 1f / 60;

    private static readonly TimeSpan AnswerTimeLimit = TimeSpan.FromSeconds(30);

    private readonly float _frameSeconds;
    private readonly Stopwatch? _wallClock;

    /// <summary>Raised after every frame, for whatever is stepped or drawn along with the game.</summary>
    public event Action? Stepped;

    /// <summary>Unless the game runs in real time, every call to the server is answered in the very next frame.</summary>
    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            var seconds = _wallClock is null ? AwaitAnswers() : AwaitFrame(_wallClock);
            Clock.Advance(TimeSpan.FromSeconds(seconds));
            GameLoop.Frame(seconds);
            Relay.Step(seconds);
            Stepped?.Invoke();
        }
    }

    public void StepSeconds(float seconds) => Step((int)MathF.Ceiling(seconds / _frameSeconds));

    /// <exception cref="TimeoutException">The condition does not hold within the limit, in the game's time.</exception>
    public void StepUntil(
        Func<bool> condition, float limitSeconds = 30, [CallerArgumentExpression(nameof(condition))] string text = "")
    {
        for (var end = Time.PreciseReal + limitSeconds; !condition(); Step())
        {
            if (Time.PreciseReal > end)
            {
                throw new TimeoutException($"After {limitSeconds} s, still not: {text}");
            }
        }
    }

    /// <summary>Steps no faster than real time, for what the game did not ask for, such as a friend's message.</summary>
    public void StepInRealTimeUntil(
        Func<bool> condition, float limitSeconds = 30, [CallerArgumentExpression(nameof(condition))] string text = "")
    {
        var watch = Stopwatch.StartNew();
        var start = Time.PreciseReal;
        StepUntil(Paced, limitSeconds, text);

        bool Paced()
        {
            Thread.Sleep(TimeSpan.FromSeconds(Math.Max(0, Time.PreciseReal - start - watch.Elapsed.TotalSeconds)));
            return condition();
        }
    }

    /// <summary>Makes a call that takes a completion callback, steps until it answers, and returns the answer.</summary>
    public T Answer<T>(Action<Action<T>> call, [CallerArgumentExpression(nameof(call))] string text = "")
    {
        List<T> answers = [];
        MainThread.Run(() => call(answers.Add));
        StepUntil(() => answers.Count > 0, text: $"an answer to {text}");
        return answers[0];
    }

    /// <summary>Steps until the server has answered every queued call.</summary>
    public void EmptyQueue() => StepUntil(() => BackendManager.Instance.GetFunctionQueueCount() == 0, limitSeconds: 120);

    private float AwaitAnswers()
    {
        MainThread.WaitForAnswers(AnswerTimeLimit);
        return _frameSeconds;
    }

    private float AwaitFrame(Stopwatch sinceLastFrame)
    {
        Thread.Sleep(TimeSpan.FromSeconds(Math.Max(0, _frameSeconds - sinceLastFrame.Elapsed.TotalSeconds)));
        var seconds = (float)sinceLastFrame.Elapsed.TotalSeconds;
        sinceLastFrame.Restart();
        return seconds;
    }
}
