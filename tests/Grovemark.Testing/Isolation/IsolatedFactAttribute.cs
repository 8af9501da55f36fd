using Xunit;
using Xunit.Sdk;

namespace Grovemark.Testing.Isolation;

/// <summary>A test that runs in a process of its own, with a fresh engine and fresh managers. A logged error fails it.</summary>
[XunitTestCaseDiscoverer("Grovemark.Testing.Isolation.IsolatedFactDiscoverer", "Grovemark.Testing")]
public sealed class IsolatedFactAttribute : FactAttribute;
