namespace Quellmark.Game.UI;

/// <summary>Where the parts of the interface's root are, which the start scene brings and every scene keeps.</summary>
public static class UIRoot
{
    public const string Layer = "UI";
    public const string Path = "UIRoot_uipkg";
    public const string CameraPath = "UIRoot_uipkg/Camera";
    public const string PanelsPath = "UIRoot_uipkg/Camera/UIParent";
    public const string TipsPath = "UIRoot_uipkg/Camera/UITips";
    public const string EffectsPath = "UIRoot_uipkg/Camera/EffectObject";
    public const string TweensPath = "UIRoot_uipkg/Camera/normalUIEffect";
    public const string ActionPath = "UIRoot_uipkg/Camera/action";
}
