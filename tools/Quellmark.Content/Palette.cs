using System.Text.RegularExpressions;

namespace Quellmark.Content;

/// <summary>The named colours that pictures and layouts write as <c>$name</c>.</summary>
public sealed partial class Palette(string file)
{
    private readonly Dictionary<string, string> colors = YamlSource
        .Load(file)
        .Entries.ToDictionary(entry => entry.Key, entry => entry.Value.Text);

    public string File => file;

    public string? Find(string name) => colors.GetValueOrDefault(name);

    /// <summary>Replaces every colour name in a text that begins on the given line of a source file.</summary>
    public string Apply(string text, string source, long firstLine = 1, IDictionary<string, string>? own = null) =>
        ColorName()
            .Replace(
                text,
                match =>
                {
                    var name = match.Groups[1].Value;
                    if (own is not null && own.TryGetValue(name, out var color) || colors.TryGetValue(name, out color))
                        return color;
                    var line = firstLine + text.AsSpan(0, match.Index).Count('\n');
                    throw new ContentException(source, line, $"the palette has no colour '{name}'");
                }
            );

    [GeneratedRegex(@"\$([a-z][a-z0-9]*(?:-[a-z0-9]+)*)")]
    private static partial Regex ColorName();
}
