namespace Quellmark.Engine;

/// <summary>What is drawn behind a label's letters.</summary>
public enum TextEffect
{
    None,
    Shadow,
    Outline,

    /// <summary>An outline that also reaches the corners, and so is thicker.</summary>
    Outline8,
}
