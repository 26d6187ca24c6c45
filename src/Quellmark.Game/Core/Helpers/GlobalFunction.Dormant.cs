using System.Globalization;
using System.Text;

namespace Quellmark.Game.Core;

// Helpers that nothing calls.
public static partial class GlobalFunction
{
    private const int ColorTypeWordLength = 4;

    /// <summary>The first node of that name, from this one down and depth first.</summary>
    public static Node? FindChild(Node? transform, string name) =>
        transform?.Tree().FirstOrDefault(node => node.Name == name);

    /// <summary>Reads "RGBA(1, 0.5, 0, 1)"; white when it cannot.</summary>
    public static bool TryParse(string? text, out Color color)
    {
        var numbers = text is { Length: > ColorTypeWordLength } ? NumbersInBrackets(text[ColorTypeWordLength..]) : [];
        color = numbers is [var r, var g, var b, var a] ? new Color(r, g, b, a) : Color.White;
        return numbers.Length == 4;
    }

    /// <summary>Reads "(1, 2, 3)"; zero when it cannot.</summary>
    public static bool TryParse(string? text, out Vector3 vector)
    {
        var numbers = NumbersInBrackets(text);
        vector = numbers is [var x, var y, var z] ? new Vector3(x, y, z) : Vector3.Zero;
        return numbers.Length == 3;
    }

    /// <summary>Fetches a text, and blocks meanwhile. A failure is logged and gives an empty text.</summary>
    public static string httpRequest(string path, int timeOut)
    {
        try
        {
            using var client = new HttpClient(new HttpClientHandler { UseDefaultCredentials = true });
            client.Timeout = TimeSpan.FromMilliseconds(timeOut);
            using var response = client.Send(new HttpRequestMessage(HttpMethod.Get, path));
            using var reader = new StreamReader(
                response.EnsureSuccessStatusCode().Content.ReadAsStream(),
                Encoding.UTF8
            );
            return reader.ReadToEnd();
        }
        catch (Exception failure)
        {
            Log.Error(failure.ToString());
            return "";
        }
    }

    /// <summary>The room of a widget in its parent's space, of a group's clip, or of all widgets below the node.</summary>
    public static void GetWidgetInfo(Node? obj, ref Rect rect, bool noUsePanel)
    {
        if (obj is null)
            return;

        if (obj.Get<Widget>() is { } widget)
            rect = widget.Area.Transform(obj.Matrix);
        else if (!noUsePanel && obj.Get<DrawGroup>() is { } group)
            rect = group.ClipArea ?? rect;
        else
            rect = Bounds.Of(obj, obj, includeHidden: true) ?? default;
    }

    public static string GetAppVersionName() => App.Version;

    /// <summary>Does nothing: there is no editor whose materials would need it.</summary>
    public static void FixupEditorMaterials(Node? obj = null) { }

    private static float[] NumbersInBrackets(string? text)
    {
        if (text is not ['(', .. var inside, ')'])
            return [];

        var parts = inside.Split(',');
        var numbers = new float[parts.Length];
        for (var i = 0; i < parts.Length; i++)
        {
            if (!float.TryParse(parts[i], CultureInfo.InvariantCulture, out numbers[i]))
                return [];
        }
        return numbers;
    }
}
