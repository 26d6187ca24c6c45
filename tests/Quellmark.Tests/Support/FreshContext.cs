/*
 * Gives the assemblies whose names start with Quellmark new statics by loading them again from the
 * tests' folder; null leaves the rest, such as xUnit, to the default context.
 */
using System.Reflection;
using System.Runtime.Loader;

namespace Quellmark.Tests.Support;

/// <summary>Loads our own assemblies anew, and shares all others.</summary>
internal sealed class FreshContext() : AssemblyLoadContext(isCollectible: true)
{
    protected override Assembly? Load(AssemblyName name) =>
        name.Name?.StartsWith("Quellmark", StringComparison.Ordinal) == true
            ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll"))
            : null;
}
