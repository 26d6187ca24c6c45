namespace Quellmark.Content;

/// <summary>Where an element of a drawing was written, which its copies carry along for the wording of faults.</summary>
public sealed record SvgPlace(string File, int Line)
{
    public ContentException Fault(string problem) => new(File, Line, problem);
}
