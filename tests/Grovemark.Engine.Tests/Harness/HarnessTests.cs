using System.Diagnostics;
using Xunit.Sdk;

namespace Grovemark.Engine.Tests.Harness;

public sealed class HarnessTests
{
    private const string FailedCheck = """
        Xunit.Sdk.TrueException: Sable (5) has no figure: derive one from HunterFigure and list it under 5 in the hunters of ModelCatalog
        no portrait has the key sable
        Expected: True
        Actual:   False
           at Xunit.Assert.True(Nullable`1 condition, String userMessage)
           at Grovemark.Game.Tests.Authoring.ContentLintTests.AssertNone(IEnumerable`1 faults)

        The end of the log:
          Error: Character 5 has no figure
        """;

    [IsolatedFact]
    public void A_failure_for_logged_errors_quotes_the_first_of_them()
    {
        Log.Error("The map maps/glade has no file", new FileNotFoundException("content/maps/glade.yaml"));
        Log.Error("Character 5 has no figure");
        var failure = Assert.Throws<XunitException>(TestLog.AssertClean);
        TestLog.AllowError("has no f");

        Assert.Equal(
            "The game logged errors. The first: The map maps/glade has no file: "
                + "System.IO.FileNotFoundException: content/maps/glade.yaml",
            failure.Message);
    }

    /// <summary>The class <see cref="Lint"/> stands for the lint, with three checks and one test of its own.</summary>
    [Fact]
    public async Task A_failed_content_check_says_it_once_and_the_other_classes_tests_fail_at_once_in_a_line_that_names_it()
    {
        var runs = 0;
        var outcome = (Passed: false, Output: FailedCheck);
        var unreadable = (Passed: false, Output: "Grovemark.Protocol.Tables.TableException: catalog.yaml:26: the value is missing");
        var checks = new ContentChecks(typeof(Lint).GetMethods().Where(method => method.Name.StartsWith("Check")), check =>
        {
            runs++;
            return Task.FromResult(check.Name == nameof(Lint.Check) ? outcome : unreadable);
        });

        var blocked = await checks.OutcomeFor(typeof(HarnessTests), nameof(A_failure_for_logged_errors_quotes_the_first_of_them));
        Assert.Equal(
            (false, "Not run, as the content checks Lint.Check, Lint.CheckCatalogue, Lint.CheckRoad fail: mend what they name, "
                + "then run the tests again."),
            blocked);
        Assert.Equal(
            """
            Lint.Check:
              Sable (5) has no figure: derive one from HunterFigure and list it under 5 in the hunters of ModelCatalog
              no portrait has the key sable
            Lint.CheckCatalogue, Lint.CheckRoad:
              catalog.yaml:26: the value is missing
            """,
            await checks.Report());
        Assert.Equal(outcome, await checks.OutcomeFor(typeof(Lint), nameof(Lint.Check)));
        Assert.Null(await checks.OutcomeFor(typeof(Lint), nameof(Lint.Fixture)));
        Assert.Equal(3, runs);

        // A plain test is held as an isolated one is, and its failure has nothing but the line.
        var one = new ContentChecks([typeof(Lint).GetMethod(nameof(Lint.Check))!], _ => Task.FromResult(outcome));
        var held = Assert.ThrowsAny<XunitException>(() => WaitsForContentChecksAttribute.Hold(
            one, typeof(HarnessTests).GetMethod(nameof(A_failure_for_logged_errors_quotes_the_first_of_them))!));
        Assert.Equal(
            "Not run, as the content check Lint.Check fails: mend what it names, then run the tests again.", held.Message);
        Assert.DoesNotContain(nameof(WaitsForContentChecksAttribute), held.StackTrace);

        outcome = (true, "");
        var passed = new ContentChecks([typeof(Lint).GetMethod(nameof(Lint.Check))!], _ => Task.FromResult(outcome));
        Assert.Null(await passed.OutcomeFor(typeof(HarnessTests), nameof(A_failure_for_logged_errors_quotes_the_first_of_them)));
        Assert.Empty(await passed.Report());
        WaitsForContentChecksAttribute.Hold(
            passed, typeof(HarnessTests).GetMethod(nameof(A_failure_for_logged_errors_quotes_the_first_of_them))!);
        Assert.Null(await new ContentChecks([], _ => throw new UnreachableException()).OutcomeFor(typeof(Lint), "Check"));
    }

    private sealed class Lint
    {
        public void Check()
        {
        }

        public void CheckCatalogue()
        {
        }

        public void CheckRoad()
        {
        }

        public void Fixture()
        {
        }
    }
}
