namespace Quellmark.Engine;

/// <summary>A bar that shows a share by filling the sprite of its child "Foreground".</summary>
public sealed class Slider : Component
{
    private Sprite? foreground;

    /// <summary>From 0 to 1.</summary>
    public float Value
    {
        get;
        set
        {
            field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
            (foreground ??= Node.Find("Foreground")?.Get<Sprite>())?.Fill = field;
        }
    } = 1;
}
