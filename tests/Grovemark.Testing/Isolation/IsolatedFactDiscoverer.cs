using Xunit.Abstractions;
using Xunit.Sdk;

namespace Grovemark.Testing.Isolation;

/// <summary>Tells xunit to run an <see cref="IsolatedFactAttribute"/> as an <see cref="IsolatedTestCase"/>.</summary>
public sealed class IsolatedFactDiscoverer(IMessageSink sink) : FactDiscoverer(sink)
{
    protected override IXunitTestCase CreateTestCase(
        ITestFrameworkDiscoveryOptions options, ITestMethod method, IAttributeInfo fact) =>
        new IsolatedTestCase(DiagnosticMessageSink, method, null);
}
