namespace Quellmark.Content;

/// <summary>A component of a <see cref="NodeDraft"/> with the settings that it has been given so far.</summary>
public sealed record ComponentDraft(Type Type, YamlSource Source)
{
    public OrderedDictionary<string, LayoutValue> Settings { get; } = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>A fault at the line of that setting, or at the component's where it was never set.</summary>
    public ContentException Fault(string setting, string problem) =>
        (Settings.GetValueOrDefault(setting)?.Source ?? Source).Fault(problem);
}
