using Xunit;
using Xunit.Sdk;

namespace Grovemark.Testing.Isolation;

/// <summary>
/// An <see cref="IsolatedFactAttribute"/> for each row. The rows hold plain values: numbers, texts, enums and arrays.
/// </summary>
[XunitTestCaseDiscoverer("Grovemark.Testing.Isolation.IsolatedTheoryDiscoverer", "Grovemark.Testing")]
public sealed class IsolatedTheoryAttribute : TheoryAttribute;
