/*
 * Advances GameLoop in fixed steps on the calling thread, by count, by seconds or until a
 * condition holds.
 */
using System.Runtime.CompilerServices;
using Xunit;

namespace Grovemark.Testing;

/// <summary>Steps the engine at 60 frames a second, for tests that need no server.</summary>
public static class Frames
{
    public const float Length = 1f / 60;

    public static void Step(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            GameLoop.Frame(Length);
        }
    }

    /// <summary>
    /// Rounds up to whole frames: 0.02 s is 1.2 frames, so 2 are run.
    /// </summary>
    public static void StepSeconds(float seconds) => Step((int)MathF.Ceiling(seconds / Length));

    public static void StepUntil(
        Func<bool> condition, float limitSeconds = 30, [CallerArgumentExpression(nameof(condition))] string text = "")
    {
        // A condition that already holds costs no frame.
        for (var end = Time.Real + limitSeconds; !condition(); Step())
        {
            Assert.True(Time.Real < end, $"After {limitSeconds} s, still not: {text}");
        }
    }
}
