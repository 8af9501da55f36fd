using Xunit;
using Xunit.Sdk;

namespace Grovemark.Testing.Isolation;

/// <summary>
/// An <see cref="IsolatedFactAttribute"/> that checks the content as it stands. The checks of an assembly run before its
/// other tests, and while one of them fails, the tests of the other classes fail at once with what it says, as they would
/// only fail later, or time out, for the piece that it names.
/// </summary>
[XunitTestCaseDiscoverer("Grovemark.Testing.Isolation.IsolatedFactDiscoverer", "Grovemark.Testing")]
[AttributeUsage(AttributeTargets.Method)]
public sealed class ContentCheckAttribute : FactAttribute;
