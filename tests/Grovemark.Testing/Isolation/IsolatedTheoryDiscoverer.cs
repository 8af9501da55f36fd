using Xunit.Abstractions;
using Xunit.Sdk;

namespace Grovemark.Testing.Isolation;

/// <summary>
/// Tells xunit to run each row of an <see cref="IsolatedTheoryAttribute"/> as an <see cref="IsolatedTestCase"/>.
/// </summary>
public sealed class IsolatedTheoryDiscoverer(IMessageSink sink) : TheoryDiscoverer(sink)
{
    protected override IEnumerable<IXunitTestCase> CreateTestCasesForDataRow(
        ITestFrameworkDiscoveryOptions options, ITestMethod method, IAttributeInfo theory, object[] row) =>
        [new IsolatedTestCase(DiagnosticMessageSink, method, row)];

    // xunit falls back on this when it cannot serialise the rows, and would then run them all in its own process.
    protected override IEnumerable<IXunitTestCase> CreateTestCasesForTheory(
        ITestFrameworkDiscoveryOptions options, ITestMethod method, IAttributeInfo theory) =>
        [new ExecutionErrorTestCase(
            DiagnosticMessageSink, default, default, method, "An isolated theory's rows must be plain values.")];
}
