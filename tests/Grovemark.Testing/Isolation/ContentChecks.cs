using System.Collections.Concurrent;
using System.Reflection;
using System.Text.RegularExpressions;

namespace Grovemark.Testing.Isolation;

/// <summary>The <see cref="ContentCheckAttribute"/> tests of one assembly, each run once, and all before its other tests.</summary>
internal sealed partial class ContentChecks
{
    private static readonly ConcurrentDictionary<Assembly, ContentChecks> ByAssembly = new();

    private readonly MethodInfo[] _checks;
    private readonly Lazy<Task<(bool Passed, string Output)[]>> _results;

    /// <param name="checks">The checks, each a method of its test class.</param>
    /// <param name="run">Runs a check, in a process of its own.</param>
    internal ContentChecks(IEnumerable<MethodInfo> checks, Func<MethodInfo, Task<(bool Passed, string Output)>> run)
    {
        _checks = [.. checks.OrderBy(check => check.DeclaringType!.Name).ThenBy(check => check.Name, StringComparer.Ordinal)];
        _results = new(() => Task.WhenAll(_checks.Select(run)));
    }

    public static ContentChecks For(Assembly tests) => ByAssembly.GetOrAdd(tests, assembly => new ContentChecks(
        from type in assembly.GetTypes()
        from method in type.GetMethods()
        where method.IsDefined(typeof(ContentCheckAttribute))
        select method,
        check => IsolatedTestCase.RunProcess(check.DeclaringType!, check.Name, "[]")));

    /// <summary>The outcome of a check, or, for a test of a class with no checks, why it did not run; null to run it.</summary>
    public async Task<(bool Passed, string Output)?> OutcomeFor(Type testClass, string methodName)
    {
        if (Array.FindIndex(_checks, check => check.DeclaringType == testClass && check.Name == methodName) is var index and >= 0)
        {
            return (await _results.Value)[index];
        }

        if (_checks.Length == 0 || _checks.Any(check => check.DeclaringType == testClass))
        {
            return null;
        }

        var results = await _results.Value;
        // Checks that fail with the same words, as where a table cannot be read, are named together.
        var failed = _checks.Zip(results).Where(check => !check.Second.Passed)
            .GroupBy(check => MessageOf(check.Second.Output), check => $"{check.First.DeclaringType!.Name}.{check.First.Name}")
            .ToList();
        return failed.Count == 0
            ? null
            : (false, string.Join("\n",
            [
                "Not run, as the content lacks a piece. Add what the content checks name, then run the tests again:",
                .. failed.Select(checks => $"{string.Join(", ", checks)}:\n{checks.Key}"),
            ]));
    }

    /// <summary>The message of the exception that failed a check, without its type, its stack or the assertion's values.</summary>
    private static string MessageOf(string output) => string.Join("\n",
        output.Split('\n')
            .TakeWhile(line => !line.StartsWith("   at ", StringComparison.Ordinal))
            .Where(line => !AssertionValue().IsMatch(line))
            .Select(line => "  " + ExceptionType().Replace(line.TrimEnd(), "")));

    [GeneratedRegex(@"^[\w.]+Exception: ")]
    private static partial Regex ExceptionType();

    [GeneratedRegex(@"^(Expected: True|Actual: +False)$")]
    private static partial Regex AssertionValue();
}
