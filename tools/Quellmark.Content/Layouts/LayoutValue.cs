namespace Quellmark.Content;

/// <summary>A setting's or parameter's finished text, and where it was written.</summary>
public sealed record LayoutValue(string Text, YamlSource Source);
