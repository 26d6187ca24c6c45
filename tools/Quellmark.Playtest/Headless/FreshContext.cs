using System.Reflection;
using System.Runtime.Loader;

namespace Quellmark.Playtest;

/// <summary>Loads our own assemblies anew, and shares all others: a start of the game with statics of its own.</summary>
public sealed class FreshContext() : AssemblyLoadContext(isCollectible: true)
{
    /// <summary>Runs a static method or lambda in a context of its own, which is unloaded afterwards.</summary>
    /// <param name="start">Shares nothing with its caller but the text that it gets and what it answers.</param>
    /// <returns>What the method answers.</returns>
    public static object? Run(Delegate start, string argument)
    {
        var context = new FreshContext();
        try
        {
            var copy = context.LoadFromAssemblyName(start.Method.Module.Assembly.GetName());
            var method =
                copy.ManifestModule.ResolveMethod(start.Method.MetadataToken)
                ?? throw new InvalidOperationException($"{start.Method.Name} is missing from the copy");

            // A static lambda is an instance method of a closure class.
            var owner = method is { IsStatic: false, DeclaringType: { } closure }
                ? Activator.CreateInstance(closure, nonPublic: true)
                : null;
            return method.Invoke(owner, BindingFlags.DoNotWrapExceptions, null, [argument], null);
        }
        finally
        {
            context.Unload();
        }
    }

    protected override Assembly? Load(AssemblyName name) =>
        name.Name?.StartsWith("Quellmark", StringComparison.Ordinal) == true
            ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll"))
            : null;
}
