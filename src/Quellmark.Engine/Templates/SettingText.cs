using System.Globalization;

namespace Quellmark.Engine;

/// <summary>
/// Reads a setting's value. A vector is numbers between commas (one number fills x and y), a list is items between
/// semicolons, a curve a list of "time, value", a colour "#rrggbb" with an optional opacity as two more digits or as a
/// number after a blank, and a node or component the path to it from the setting's own node.
/// </summary>
public static class SettingText
{
    public static object Parse(string text, Type type, Node node, float missingAxis = 0)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (type == typeof(string))
            return text;
        if (type.IsEnum)
            return Enum.Parse(type, text, ignoreCase: true);
        if (type.IsPrimitive)
            return Convert.ChangeType(text, type, CultureInfo.InvariantCulture);
        if (type == typeof(Vector2))
            return ParseVector(text, 0).Flat();
        if (type == typeof(Vector3))
            return ParseVector(text, missingAxis);
        if (type == typeof(Color))
            return ParseColor(text);
        if (type == typeof(Curve))
            return new Curve([.. Items(text).Select(key => ParseVector(key, 0).Flat())]);
        if (type == typeof(Track))
            return Track.Parse(text);
        if (type == typeof(Node) || type.IsAssignableTo(typeof(Component)))
            return FindReference(text, type, node);
        return ParseList(text, type, node);
    }

    private static string[] Items(string text) =>
        text.Split(';', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);

    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    private static Vector3 ParseVector(string text, float missingAxis) =>
        Array.ConvertAll(text.Split(','), Number) switch
        {
            [var both] => new Vector3(both, both, missingAxis),
            [var x, var y] => new Vector3(x, y, missingAxis),
            [var x, var y, var z] => new Vector3(x, y, z),
            _ => throw new FormatException("a vector has up to three numbers"),
        };

    private static Color ParseColor(string text)
    {
        var words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        return words is [['#', .. var digits], ..] && Color.TryParseHex(digits, out var color)
            ? color.Faded(words is [_, var opacity] ? Number(opacity) : 1)
            : throw new FormatException("a colour is written #rrggbb");
    }

    private static object FindReference(string path, Type type, Node from)
    {
        var node = from.Find(path) ?? throw new FormatException("no such node");
        return type == typeof(Node)
            ? node
            : node.Components.FirstOrDefault(type.IsInstanceOfType)
                ?? throw new FormatException($"that node has no {type.Name}");
    }

    private static object ParseList(string text, Type type, Node node)
    {
        var isList = type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>);
        var itemType =
            (isList ? type.GenericTypeArguments[0] : type.GetElementType())
            ?? throw new FormatException($"a {type.Name} cannot be written in a layout");

        // A flat list in a layout arrives between commas, which only a vector would take for its own.
        var texts = Items(itemType == typeof(Vector2) || itemType == typeof(Vector3) ? text : text.Replace(',', ';'));
        var items = Array.CreateInstance(itemType, texts.Length);
        for (var i = 0; i < texts.Length; i++)
            items.SetValue(Parse(texts[i], itemType, node), i);
        return (isList ? Activator.CreateInstance(type, items) : null) ?? items;
    }
}
