using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Quellmark.Game.Core;

/// <summary>Helpers for texts, and for files of lines.</summary>
public static partial class TextUtil
{
    [GeneratedRegex("<[^>]*>?")]
    private static partial Regex Tag { get; }

    /// <exception cref="FormatException">A piece is no number.</exception>
    public static List<float> ConventString2FloatBySplitSign(string text, char sign) =>
        [.. text.Split(sign).Select(piece => float.Parse(piece, NumberStyles.Float, CultureInfo.InvariantCulture))];

    /// <exception cref="FormatException">A piece is no number.</exception>
    public static List<int> ConventString2IntBySplitSign(string text, char sign) =>
        [.. text.Split(sign).Select(piece => int.Parse(piece, CultureInfo.InvariantCulture))];

    public static List<string> ConventString2StringBySplitSign(string text, char sign) => [.. text.Split(sign)];

    public static string ToBase64String(string? text)
    {
        if (string.IsNullOrEmpty(text))
        {
            Log.Warning("TextUtil.ToBase64String, text is null.");
            return "";
        }

        Log.Message("TextUtil.ToBase64String, before text: " + text);
        var result = Convert.ToBase64String(Encoding.UTF8.GetBytes(text));
        Log.Message("TextUtil.ToBase64String, after text: " + result);
        return result;
    }

    /// <summary>The texts among the parameters, each followed by a comma.</summary>
    public static string GetStringArray(object?[]? parameters)
    {
        var result = string.Concat((parameters ?? []).OfType<string>().Select(text => text + ","));
        Log.Message("GetStringArray, resultParam: " + result);
        return result;
    }

    public static bool IsArrayEmpty([NotNullWhen(false)] object?[]? parameters)
    {
        if (parameters is { Length: > 0 })
            return false;
        Log.Error("IsArrayEmpty, parameters is null...");
        return true;
    }

    /// <summary>The file's lines; null when it cannot be read.</summary>
    public static List<string>? ReadFile(string folder, string name)
    {
        try
        {
            return [.. File.ReadLines(PathOf(folder, name))];
        }
        catch (Exception failure) when (IsFileTrouble(failure))
        {
            return null;
        }
    }

    public static void WriteToLine(string folder, string name, string line) =>
        File.AppendAllText(PathOf(folder, name), line + "\n");

    public static void WriteFile(string folder, string name, IEnumerable<object?> lines) =>
        File.WriteAllText(PathOf(folder, name), string.Concat(lines.Select(line => line + "\n")));

    /// <summary>Replaces a line, counted from 1; false when the file cannot be read or has no such line.</summary>
    public static bool EditoFileLine(string folder, string name, int number, string line)
    {
        if (ReadFile(folder, name) is not { } lines || number < 1 || number > lines.Count)
            return false;
        lines[number - 1] = line;
        WriteFile(folder, name, lines);
        return true;
    }

    /// <summary>Answers whether the file is gone.</summary>
    public static bool DeleteFile(string folder, string name)
    {
        try
        {
            File.Delete(PathOf(folder, name));
            return true;
        }
        catch (Exception failure) when (IsFileTrouble(failure))
        {
            return failure is DirectoryNotFoundException;
        }
    }

    /// <summary>Turns the server's font tags into a label's colour codes.</summary>
    public static string HandleServerStr(string text) =>
        text.Replace("</font>", "[-]").Replace("<font color=\"#", "[").Replace("\">", "]");

    /// <summary>Removes every tag; one that is never closed takes the rest of the text with it.</summary>
    public static string CutServerStr(string text) => Tag.Replace(text, "");

    private static string PathOf(string folder, string name) => folder + "//" + name;

    private static bool IsFileTrouble(Exception failure) =>
        failure is IOException or UnauthorizedAccessException or ArgumentException;
}
