using Xunit;

namespace Grovemark.Testing;

/// <summary>Checks that code which runs every frame makes no garbage.</summary>
public static class Allocations
{
    private const int Tries = 4;

    /// <summary>The runtime now and then allocates on a thread for itself, but what the code allocates shows in every run.</summary>
    public static void AssertNone(Action work) => Assert.Equal(0, Enumerable.Range(0, Tries).Min(_ => BytesOf(work)));

    private static long BytesOf(Action work)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        work();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
