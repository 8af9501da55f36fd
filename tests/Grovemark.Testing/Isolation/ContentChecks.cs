using System.Collections.Concurrent;
using System.Reflection;
using System.Text.RegularExpressions;

namespace Grovemark.Testing.Isolation;

/// <summary>The <see cref="ContentCheckAttribute"/> tests of one assembly, each run once, and all before its other tests.</summary>
public sealed partial class ContentChecks
{
    private static readonly ConcurrentDictionary<Assembly, ContentChecks> ByAssembly = new();

    /// <summary>The folder, beside the tests, that <see cref="Keep(MethodInfo, Exception)"/> writes to.</summary>
    private const string KeptFolder = "content-checks";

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

        var failed = _checks.Zip(await _results.Value).Where(check => !check.Second.Passed).ToList();
        // The checks say what is missing, once; here only its start, which a filtered run shows although the checks are not in it.
        var said = failed is [var first, ..] ? FirstWordsOf(first.Second.Output) : "";
        var names = string.Join(", ", failed.Select(check => NameOf(check.First)));
        return failed switch
        {
            [] => null,
            [_] => (false,
                $"Not run, as the content check {names} fails, saying {said}: mend what it names, then run the tests again."),
            _ => (false, $"Not run, as the content checks {names} fail, the first saying {said}: mend what they name, then run the "
                + "tests again."),
        };
    }

    /// <summary>
    /// Where a content check that has run in this process keeps what it said while it fails, for <c>scripts/test</c> to show at
    /// its end once, however many projects ran it. A check that passes on the outcomes of other checks keeps nothing, as they
    /// keep their own words.
    /// </summary>
    internal static void Keep(MethodInfo method, Exception? failure)
    {
        if (method.IsDefined(typeof(ContentCheckAttribute)) && ByAssembly.IsEmpty)
        {
            Keep(Path.Combine(AppContext.BaseDirectory, KeptFolder), NameOf(method), failure);
        }
    }

    internal static void Keep(string folder, string name, Exception? failure)
    {
        var file = Path.Combine(folder, $"{name}.txt");
        if (failure is null)
        {
            if (File.Exists(file))
            {
                File.Delete(file);
            }

            return;
        }

        Directory.CreateDirectory(folder);
        File.WriteAllText(file, $"{name}:\n{MessageOf($"{failure}")}\n");
    }

    /// <summary>What the failed checks say, without their stacks; empty where all of them pass.</summary>
    public async Task<string> Report()
    {
        var results = await _results.Value;
        // Checks that fail with the same words, as where a table cannot be read, are named together.
        return string.Join("\n",
            from check in _checks.Zip(results)
            where !check.Second.Passed
            group NameOf(check.First) by MessageOf(check.Second.Output) into words
            select $"{string.Join(", ", words)}:\n{words.Key}");
    }

    /// <summary>
    /// The first line of a check's message, quoted. A line that ends in a colon heads the next one, as a report of other checks
    /// names each before its words, so the two go together.
    /// </summary>
    private static string FirstWordsOf(string output)
    {
        var lines = MessageOf(output).Split('\n').Select(line => line.Trim()).Where(line => line.Length > 0).ToList();
        var taken = lines is [var heading, var words, ..] && heading.EndsWith(':') ? 2 : 1;
        var more = lines.Count > taken ? " and more" : "";
        return $"\"{string.Join(" ", lines.Take(taken))}\"{more}";
    }

    private static string NameOf(MethodInfo check) => $"{check.DeclaringType!.Name}.{check.Name}";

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
