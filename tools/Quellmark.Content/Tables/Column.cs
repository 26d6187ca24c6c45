using System.Globalization;
using System.Reflection;

namespace Quellmark.Content.Tables;

/// <summary>A field of a record, as the column that fills it.</summary>
public sealed class Column(PropertyInfo property)
{
    /// <summary>An empty cell leaves its field out, so the empty text needs a sign of its own.</summary>
    private const string EmptyText = "-";

    public string Name { get; } = char.ToLowerInvariant(property.Name[0]) + property.Name[1..];

    /// <summary>Only optional fields have an is-set flag. A source always names its id, whatever the schema says.</summary>
    public bool IsRequired => Name == "id" || property.DeclaringType?.GetNestedType("Isset")?.GetField(Name) is null;

    public static Column[] Of<TRow>() => [.. typeof(TRow).GetProperties().Select(field => new Column(field))];

    public object? ValueIn(IRow row) => property.GetValue(row);

    /// <exception cref="FormatException">The cell does not fit the field's type.</exception>
    public void Fill(IRow row, string cell) => property.SetValue(row, Parse(cell));

    private static int Number(string text) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new FormatException($"'{text}' is not a whole number of 32 bits");

    private object Parse(string cell)
    {
        if (property.PropertyType == typeof(string))
            return cell == EmptyText ? "" : cell.Replace(@"\n", "\n");
        if (property.PropertyType == typeof(List<int>))
            return cell.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Number).ToList();
        return Number(cell);
    }
}
