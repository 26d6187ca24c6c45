/*
 * Runs one xUnit test inside a new FreshContext, so that it meets untouched statics. RunAsync
 * finds the test's class and method by name in the newly loaded test assembly, fits the arguments
 * to that copy's types and hands them to xUnit's own runner. The context is unloaded however the
 * run ends.
 */
using System.Reflection;
using Quellmark.Playtest;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Quellmark.Tests.Support;

/// <summary>Runs its test from a copy of our assemblies loaded for it alone.</summary>
public sealed class FreshTestCase : XunitTestCase
{
    [Obsolete("For the runner's deserialiser only.")]
    public FreshTestCase() { }

    public FreshTestCase(IMessageSink sink, ITestMethod method, object[]? arguments = null)
        : base(sink, TestMethodDisplay.ClassAndMethod, TestMethodDisplayOptions.None, method, arguments) { }

    public override async Task<RunSummary> RunAsync(
        IMessageSink sink,
        IMessageBus bus,
        object[] constructorArguments,
        ExceptionAggregator aggregator,
        CancellationTokenSource cancellation
    )
    {
        var context = new FreshContext();
        try
        {
            var assembly = context.LoadFromAssemblyName(typeof(FreshTestCase).Assembly.GetName());
            var type = assembly.GetType(TestMethod.TestClass.Class.Name, throwOnError: true)!;
            // Finds public methods only, and throws if the name is overloaded, so each fresh test
            // needs a name of its own in its class.
            var method = type.GetMethod(TestMethod.Method.Name)!;
            // A fact has no arguments, so null becomes an empty list; Zip pairs each argument with
            // the parameter whose type it must fit.
            var arguments = (TestMethodArguments ?? []).Zip(method.GetParameters(), Translate).ToArray();
            return await new XunitTestRunner(
                new XunitTest(this, DisplayName),
                bus,
                type,
                constructorArguments,
                method,
                method.ResolveMethodArguments(arguments),
                SkipReason,
                [],
                aggregator,
                cancellation
            ).RunAsync();
        }
        finally
        {
            // This only starts the unloading; the copy goes once nothing refers to it any more.
            context.Unload();
        }
    }

    // The copy's enumerations are other types than those that the runner read the cases with.
    private static object? Translate(object? value, ParameterInfo parameter) =>
        value is Enum && parameter.ParameterType.IsEnum ? Enum.ToObject(parameter.ParameterType, value) : value;
}
