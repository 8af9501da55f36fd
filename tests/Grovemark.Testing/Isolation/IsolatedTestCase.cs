/*
 * Runs one xunit test in a separate dotnet process and turns the exit code and output into xunit's
 * messages. RunAsync asks ContentChecks for an outcome first and calls RunProcess when that is
 * null. RunProcess passes the class, method and JSON row in the order in which
 * IsolatedTestHost.Run reads them, so the two must change together.
 */
using System.Diagnostics;
using System.Reflection;
using System.Text.Json;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Grovemark.Testing.Isolation;

/// <summary>Runs one test by starting its assembly as a program; <see cref="IsolatedTestHost"/> is the other end.</summary>
public sealed class IsolatedTestCase : XunitTestCase
{
    private static readonly TimeSpan TimeLimit = TimeSpan.FromMinutes(6);

    [Obsolete("Only for xunit's deserialiser.")]
    public IsolatedTestCase()
    {
    }

    public IsolatedTestCase(IMessageSink sink, ITestMethod method, object[]? row)
        : base(sink, TestMethodDisplay.ClassAndMethod, TestMethodDisplayOptions.None, method, row)
    {
    }

    public override async Task<RunSummary> RunAsync(
        IMessageSink sink, IMessageBus bus, object[] constructorArguments,
        ExceptionAggregator aggregator, CancellationTokenSource cancel)
    {
        var test = new XunitTest(this, DisplayName);
        bus.QueueMessage(new TestCaseStarting(this));
        bus.QueueMessage(new TestStarting(test));

        var watch = Stopwatch.StartNew();
        var type = TestMethod.TestClass.Class.ToRuntimeType();
        // A fact has no arguments, so its row is written as [], which the host reads as no values.
        var (passed, output) = await ContentChecks.For(type.Assembly).OutcomeFor(type, Method.Name)
            ?? await RunProcess(type, Method.Name, JsonSerializer.Serialize(TestMethodArguments ?? [], IsolatedTestHost.RowFormat));
        var summary = new RunSummary { Total = 1, Failed = passed ? 0 : 1, Time = (decimal)watch.Elapsed.TotalSeconds };

        bus.QueueMessage(passed
            ? new TestPassed(test, summary.Time, output)
            : new TestFailed(test, summary.Time, "", new XunitException(output)));
        bus.QueueMessage(new TestFinished(test, summary.Time, ""));
        bus.QueueMessage(new TestCaseFinished(this, summary.Time, summary.Total, summary.Failed, 0));
        return summary;
    }

    internal static async Task<(bool Passed, string Output)> RunProcess(Type type, string methodName, string row)
    {
        var start = new ProcessStartInfo("dotnet", [type.Assembly.Location, type.FullName ?? type.Name, methodName, row])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };

        using var process = Process.Start(start) ?? throw new TargetException("The test's process did not start.");
        using var limit = new CancellationTokenSource(TimeLimit);
        // Killing the whole tree also closes pipes that grandchildren inherited, so the reads
        // below end instead of waiting on a hung test.
        using var killer = limit.Token.Register(() => process.Kill(entireProcessTree: true));
        // Both streams are drained together, before the wait for exit, because a child blocks once
        // a pipe that nobody reads is full. Error text comes first in the result.
        var output = await Task.WhenAll(process.StandardError.ReadToEndAsync(), process.StandardOutput.ReadToEndAsync());
        await process.WaitForExitAsync();
        var killed = limit.IsCancellationRequested ? $"Killed after {TimeLimit}.\n" : "";
        // The host's 1 for a failed test and 2 for bad arguments both count as failure, as does a
        // killed process.
        return (process.ExitCode == 0, killed + string.Concat(output));
    }
}
