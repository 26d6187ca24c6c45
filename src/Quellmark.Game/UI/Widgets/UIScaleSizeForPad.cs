namespace Quellmark.Game.UI;

/// <summary>The scale that its panel gets when it is built on a 4:3 screen.</summary>
public sealed class UIScaleSizeForPad : Component
{
    public float PadScaleSize { get; set; } = 1.2f;
}
