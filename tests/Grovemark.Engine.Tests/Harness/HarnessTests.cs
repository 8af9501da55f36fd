/*
 * Tests the harness that the other tests run in: how logged errors fail a test, and how failing
 * content checks hold back tests of other classes. ContentChecks is given a list of check methods
 * and a delegate that runs one, so canned outcomes stand in for real runs. OutcomeFor then yields
 * null when a test may run, or the outcome it must take over, while Report and Keep put the
 * failures into words. The nested Lint class supplies methods to reflect on, and its bodies do
 * nothing.
 */
using System.Diagnostics;
using Xunit.Sdk;

namespace Grovemark.Engine.Tests.Harness;

public sealed class HarnessTests
{
    /// <summary>
    /// Has the parts the harness must strip: the exception's type, the Expected and Actual lines,
    /// the stack and the end of the log. Two fault lines remain, which is why the short message
    /// below says "and more".
    /// </summary>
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
        // Comes after the failure has been caught. The text is part of both messages, "has no
        // file" and "has no figure".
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
        // The delegates below capture this variable, not its value, so the change further down
        // decides what the checks made after it report.
        var outcome = (Passed: false, Output: FailedCheck);
        var unreadable = (Passed: false, Output: "Grovemark.Protocol.Tables.TableException: catalog.yaml:26: the value is missing");
        // The prefix picks three of Lint's methods and leaves out Fixture and what is inherited
        // from object.
        var checks = new ContentChecks(typeof(Lint).GetMethods().Where(method => method.Name.StartsWith("Check")), check =>
        {
            runs++;
            return Task.FromResult(check.Name == nameof(Lint.Check) ? outcome : unreadable);
        });

        // The test asked about belongs to a class with no check, so it is blocked with one line:
        // the names of the failing checks and the first fault, without its exception type.
        var blocked = await checks.OutcomeFor(typeof(HarnessTests), nameof(A_failure_for_logged_errors_quotes_the_first_of_them));
        Assert.Equal(
            (false, "Not run, as the content checks Lint.Check, Lint.CheckCatalogue, Lint.CheckRoad fail, the first saying \"Sable "
                + "(5) has no figure: derive one from HunterFigure and list it under 5 in the hunters of ModelCatalog\" and more: "
                + "mend what they name, then run the tests again."),
            blocked);
        // The report gives both faults of the first check, and puts the two checks that failed in
        // the same words under one heading.
        Assert.Equal(
            """
            Lint.Check:
              Sable (5) has no figure: derive one from HunterFigure and list it under 5 in the hunters of ModelCatalog
              no portrait has the key sable
            Lint.CheckCatalogue, Lint.CheckRoad:
              catalog.yaml:26: the value is missing
            """,
            await checks.Report());
        // A check gets its own full outcome, not the line that blocks others.
        Assert.Equal(outcome, await checks.OutcomeFor(typeof(Lint), nameof(Lint.Check)));
        // Fixture shares a class with the checks without being one, and null lets it run although
        // they fail.
        Assert.Null(await checks.OutcomeFor(typeof(Lint), nameof(Lint.Fixture)));
        // The runs are shared: three questions and a report cost one run for each of the three
        // checks.
        Assert.Equal(3, runs);

        // A plain test is held as an isolated one is, and its failure has nothing but the line.
        var one = new ContentChecks([typeof(Lint).GetMethod(nameof(Lint.Check))!], _ => Task.FromResult(outcome));
        var held = Assert.ThrowsAny<XunitException>(() => WaitsForContentChecksAttribute.Hold(
            one, typeof(HarnessTests).GetMethod(nameof(A_failure_for_logged_errors_quotes_the_first_of_them))!));
        Assert.Equal(
            "Not run, as the content check Lint.Check fails, saying \"Sable (5) has no figure: derive one from HunterFigure and "
                + "list it under 5 in the hunters of ModelCatalog\" and more: mend what it names, then run the tests again.",
            held.Message);
        Assert.DoesNotContain(nameof(WaitsForContentChecksAttribute), held.StackTrace);

        // A check that holds another project's tests to these checks says their report, whose first line names one of them.
        var report = $"Xunit.Sdk.TrueException: {await checks.Report()}\n   at Xunit.Assert.True(Boolean condition)";
        // The report's first line is just "Lint.Check:", which says nothing of the fault, so the
        // line after it is joined to it in the quotation.
        var mirror = new ContentChecks([typeof(Lint).GetMethod(nameof(Lint.Check))!], _ => Task.FromResult((false, report)));
        Assert.Equal(
            (false, "Not run, as the content check Lint.Check fails, saying \"Lint.Check: Sable (5) has no figure: derive one from "
                + "HunterFigure and list it under 5 in the hunters of ModelCatalog\" and more: mend what it names, then run the "
                + "tests again."),
            await mirror.OutcomeFor(typeof(HarnessTests), nameof(A_failure_for_logged_errors_quotes_the_first_of_them)));

        outcome = (true, "");
        var passed = new ContentChecks([typeof(Lint).GetMethod(nameof(Lint.Check))!], _ => Task.FromResult(outcome));
        Assert.Null(await passed.OutcomeFor(typeof(HarnessTests), nameof(A_failure_for_logged_errors_quotes_the_first_of_them)));
        // With the check passing, nothing is blocked, the report is empty and Hold returns without
        // throwing.
        Assert.Empty(await passed.Report());
        WaitsForContentChecksAttribute.Hold(
            passed, typeof(HarnessTests).GetMethod(nameof(A_failure_for_logged_errors_quotes_the_first_of_them))!);
        // With no checks there is nothing to run, so a call of the delegate would throw and fail
        // the test.
        Assert.Null(await new ContentChecks([], _ => throw new UnreachableException()).OutcomeFor(typeof(Lint), "Check"));
    }

    /// <summary>
    /// A check's words are kept in a file of its own that <c>scripts/test</c> shows at its end, as those of a check that several
    /// projects run are otherwise lost among their tests.
    /// </summary>
    [Fact]
    public void A_failed_content_check_keeps_its_words_in_a_file_of_its_own_until_it_passes()
    {
        var scratch = Directory.CreateTempSubdirectory().FullName;
        var folder = Path.Combine(scratch, "content-checks");
        try
        {
            // A check that passes has nothing to keep, and the folder is made by the first that fails.
            ContentChecks.Keep(folder, "Lint.Check", failure: null);
            Assert.False(Directory.Exists(folder));

            string[] faults = ["Sable (5) has no figure", "no portrait has the key sable"];
            // A real assertion failure is used, so the message brings its Expected and Actual
            // lines along, and the file must not show them.
            var failure = Assert.Throws<TrueException>(() => Assert.True(faults.Length == 0, string.Join("\n", faults)));
            ContentChecks.Keep(folder, "Lint.Check", failure);
            Assert.Equal(
                "Lint.Check:\n  Sable (5) has no figure\n  no portrait has the key sable\n",
                File.ReadAllText(Path.Combine(folder, "Lint.Check.txt")));

            // A later pass removes the file, so the folder lists just the checks that fail now;
            // the folder itself stays.
            ContentChecks.Keep(folder, "Lint.Check", failure: null);
            Assert.Empty(Directory.GetFiles(folder));
        }
        finally
        {
            Directory.Delete(scratch, recursive: true);
        }
    }

    /// <summary>
    /// The names matter: those starting with Check become checks, and their order is the order in
    /// the expected messages.
    /// </summary>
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
