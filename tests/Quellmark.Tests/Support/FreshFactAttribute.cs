using Xunit.Sdk;

namespace Quellmark.Tests.Support;

/// <summary>A test that gets the engine and the game as a new process would: every static untouched.</summary>
[XunitTestCaseDiscoverer("Quellmark.Tests.Support.FreshFactDiscoverer", "Quellmark.Tests")]
public sealed class FreshFactAttribute : FactAttribute;

/// <summary>A table of cases, each of which runs as a <see cref="FreshFactAttribute"/> does.</summary>
[XunitTestCaseDiscoverer("Quellmark.Tests.Support.FreshTheoryDiscoverer", "Quellmark.Tests")]
public sealed class FreshTheoryAttribute : TheoryAttribute;
