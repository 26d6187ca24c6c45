using System.Text;

namespace Quellmark.Tables;

/// <summary>How a record prints its values: texts without quotes, and a list as the name of its type.</summary>
internal static class TextForm
{
    // The generated records call this in place of the library's method, because it is in their own namespace.
    public static void ToString(this object? value, StringBuilder text) => text.Append(value);
}
