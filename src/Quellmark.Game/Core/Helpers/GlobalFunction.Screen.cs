namespace Quellmark.Game.Core;

// Helpers about the screen and the camera, which nothing calls.
public static partial class GlobalFunction
{
    private const float NotchedScreenScale = 0.5125f;

    /// <summary>The models of phones whose screens have a notch.</summary>
    public static List<string> IosXRModelList { get; } = [];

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
