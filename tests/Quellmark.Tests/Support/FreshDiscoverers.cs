using Xunit.Abstractions;
using Xunit.Sdk;

namespace Quellmark.Tests.Support;

/// <summary>Makes the test case of a <see cref="FreshFactAttribute"/>.</summary>
public sealed class FreshFactDiscoverer(IMessageSink sink) : FactDiscoverer(sink)
{
    protected override IXunitTestCase CreateTestCase(
        ITestFrameworkDiscoveryOptions options,
        ITestMethod method,
        IAttributeInfo fact
    ) => new FreshTestCase(DiagnosticMessageSink, method);
}

/// <summary>Makes a test case of each row of a <see cref="FreshTheoryAttribute"/>.</summary>
public sealed class FreshTheoryDiscoverer(IMessageSink sink) : TheoryDiscoverer(sink)
{
    protected override IEnumerable<IXunitTestCase> CreateTestCasesForDataRow(
        ITestFrameworkDiscoveryOptions options,
        ITestMethod method,
        IAttributeInfo theory,
        object[] row
    ) => [new FreshTestCase(DiagnosticMessageSink, method, row)];

    // The runner falls back on this for rows that it cannot serialise, and would run them all in one shared game.
    protected override IEnumerable<IXunitTestCase> CreateTestCasesForTheory(
        ITestFrameworkDiscoveryOptions options,
        ITestMethod method,
        IAttributeInfo theory
    ) =>
        [
            new ExecutionErrorTestCase(
                DiagnosticMessageSink,
                TestMethodDisplay.ClassAndMethod,
                TestMethodDisplayOptions.None,
                method,
                "A fresh theory's rows may hold only numbers, texts, enumerations and arrays of numbers or texts."
            ),
        ];
}
