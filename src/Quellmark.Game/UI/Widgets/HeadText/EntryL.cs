namespace Quellmark.Game.UI;

/// <summary>One floating text.</summary>
public sealed class EntryL(Label label)
{
    public readonly Label label = label;

    /// <summary>The real time at which it appeared.</summary>
    public float time;

    /// <summary>How long it stands before it rises.</summary>
    public float stay;

    /// <summary>How far it has risen.</summary>
    public float offset;
    public float offsetX;
    public float offsetY;
    public bool Crit;

    public float movementStart => time + stay;
}
