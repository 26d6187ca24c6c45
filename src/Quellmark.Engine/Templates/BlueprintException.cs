namespace Quellmark.Engine;

/// <summary>A blueprint's value or part that means nothing. The baker knows where the culprit was written.</summary>
public sealed class BlueprintException(object culprit, string problem) : FormatException(problem)
{
    public object Culprit => culprit;
}
