namespace Quellmark.Game.Core;

// Helpers about the screen and the camera, which nothing calls.
public static partial class GlobalFunction
{
    private const float NotchedScreenScale = 0.5125f;

    /// <summary>The models of phones whose screens have a notch.</summary>
    public static List<string> IosXRModelList { get; } = [];

    /// <summary>Reads the preferences for shake and bloom; one that is not set leaves its flag alone.</summary>
    public static void InitSetting()
    {
        if (Preferences.Text(GlobalVariable.key_shake) is { Length: > 0 } shake)
            GlobalVariable.BShake = shake != "0";
        if (Preferences.Text(GlobalVariable.key_bloom) is { Length: > 0 } bloom)
        {
            GlobalVariable.BBloom = bloom != "0";
            GlobalScripts.Instance.mGameCamera?.SetBloomState(GlobalVariable.BBloom);
        }
    }

    /// <summary>Puts a node of a panel over a node of the battle.</summary>
    public static void WorldObjPositionToScreenObjPosition(Node? worldobj, Node? screenobj)
    {
        if (worldobj is null || screenobj is null || GlobalScripts.Instance.mGameCamera is not { } game)
            return;
        var screen = new Vector2(GlobalScripts.ScreenWidth, GlobalScripts.ScreenHeight);
        screenobj.Position = new Vector3(game.camera.ToViewport(worldobj.WorldPosition) * screen - screen / 2, 0);
    }

    public static void IphoneXInit()
    {
        IosXRModelList.Clear();
        IosXRModelList.AddRange("iPhone10,3", "iPhone10,6", "iPhone11,8", "iPhone11,2", "iPhone11,4");
        IosXRModelList.AddRange("iPhone11,6", "iPhone12,1", "iPhone12,3", "iPhone12,5");
    }

    public static void AddIosModel(string model)
    {
        if (!IosXRModelList.Contains(model))
            IosXRModelList.Add(model);
    }

    /// <summary>Goes by the screen's shape alone, not by the list.</summary>
    public static bool IsIphoneX() => GlobalScripts.GetScreenScale() < NotchedScreenScale;
}
