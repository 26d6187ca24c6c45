namespace Quellmark.Game.Core;

/// <summary>The roots of the scene as they stood at first use, and the screen's size in interface units.</summary>
public sealed class GlobalScripts
{
    private GlobalScripts() => Reset();

    public static GlobalScripts Instance => field ??= new GlobalScripts();

    /// <summary>Worked out when first read, and again after it is set to 0.</summary>
    public static float ScreenWidth
    {
        get => field != 0 ? field : field = UIpixelAdjustment * Display.Width;
        set;
    }

    /// <inheritdoc cref="ScreenWidth"/>
    public static float ScreenHeight
    {
        get => field != 0 ? field : field = UIpixelAdjustment * Display.Height;
        set;
    }

    /// <summary>How many interface units make one unit of the screen.</summary>
    public static float UIpixelAdjustment =>
        field != 0 ? field : field = Stage.Find(UIRoot.CameraPath)?.Get<Camera>()?.Size ?? 1;

    public GameCamera? mGameCamera { get; private set; }

    public Node? mEffectRoot { get; private set; }

    public Node? mUIEffectRoot { get; private set; }

    public static float GetScreenScale() => ScreenHeight / ScreenWidth;

    public void Reset()
    {
        mGameCamera = Stage.Find("MapRoot/Camera")?.Ensure<GameCamera>() ?? mGameCamera;
        mEffectRoot = Stage.Find("MainRoot/EffectRoot") ?? mEffectRoot;
        mUIEffectRoot = Stage.Find(UIRoot.EffectsPath) ?? mUIEffectRoot;
    }
}
