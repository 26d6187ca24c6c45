namespace Quellmark.Engine;

/// <summary>How a picture meets what lies under it.</summary>
public enum Blend
{
    Normal,

    /// <summary>Adds light, for glows.</summary>
    Additive,
}
