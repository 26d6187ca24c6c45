/*
 * Builds resource paths from a table of four folder parts per kind, kept apart from the one in
 * AssetKind. The first four methods each pick one part, and GetResourcePath finds the kind by the
 * resource's name. GetBuildPath turns the kind's name into a folder, which the install and save
 * paths append to a root chosen by operating system.
 */
namespace Quellmark.Game.Core;

// An older arrangement of folders, which nothing uses.
public static partial class FilePath
{
    public static string GetAssetTypeName(EAssetType type) => LegacyFolders(type).Name;

    public static string GetResourceFirstPath(EAssetType type) => LegacyFolders(type).First;

    public static string GetResourceSecPath(EAssetType type) => LegacyFolders(type).Second;

    public static string GetDocumentResource(EAssetType type) => LegacyFolders(type).Document;

    public static string GetResourcePath(string name)
    {
        var folders = LegacyFolders(GetAssetType(name));
        // The second part brings its own closing slash or is empty, so only the first needs one
        // here: "point_modelpkg" gives "ResModel/ModelPKG/point_modelpkg".
        return folders.First + "/" + folders.Second + name;
    }

    public static string GetBuildPath(EAssetType type) => GetAssetTypeName(type) + "/";

    public static string GetBuildPath() => "";

    /// <summary>
    /// The base directory ends with a separator, which is trimmed because callers add text that
    /// starts with a slash.
    /// </summary>
    public static string getDatePath() => Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory);

    public static string GetInstallPath(EAssetType type) =>
        OperatingSystem.IsAndroid() ? App.DataFolder + "!/assets/" + GetBuildPath(type)
        : OperatingSystem.IsIOS() ? App.DataFolder + "/Raw/" + GetBuildPath(type)
        : "file://" + getDatePath() + "/Resources/ResTxt/";

    public static string GetSavePath(bool bWWW)
    {
        // Each branch ends with a slash, so that a kind's folder or a file name can follow
        // directly.
        var path =
            OperatingSystem.IsAndroid() ? App.DataFolder + "/StreamingAssets/Android/"
            : OperatingSystem.IsIOS() ? Path.TrimEndingDirectorySeparator(Path.GetTempPath()) + "/StreamingAssets/iOS/"
            : getDatePath() + "/StreamingAssets/Web/";
        return bWWW ? "file://" + path : path;
    }

    /// <summary>
    /// Model without bWWW, on a system other than Android and iOS, ends in
    /// "/StreamingAssets/Web/Model/".
    /// </summary>
    public static string GetSavePath(EAssetType type, bool bWWW) => GetSavePath(bWWW) + GetBuildPath(type);

    /// <summary>
    /// Lua, Atlas, Other, AssetDataEnd and Max have no row and get four empty strings. Names can
    /// differ from the enum's: Scene is "Map" here.
    /// </summary>
    private static (string Name, string First, string Second, string Document) LegacyFolders(EAssetType type) =>
        type switch
        {
            EAssetType.Txt => ("Txt", "ResTxt", "", "resTxt/"),
            EAssetType.UI => ("UI", "ResUI", "UIPKG/", ""),
            EAssetType.Music => ("Music", "ResMusic", "", ""),
            EAssetType.Sound => ("Sound", "ResSound", "", ""),
            EAssetType.Effect => ("Effect", "ResEffect", "EffectPKG/", "resScene/"),
            EAssetType.Model => ("Model", "ResModel", "ModelPKG/", "resScene/"),
            EAssetType.Animation => ("Animation", "ResAni", "", "resScene/"),
            EAssetType.Scene => ("Map", "ResMap", "MapPKG/", "resScene/"),
            EAssetType.Icon => ("Icon", "ResIcon", "", "resIcon/"),
            EAssetType.Version => ("Version", "Version", "Version/", ""),
            EAssetType.Texture => ("Texture", "ResUI/Texture", "", "Texture_5th/"),
            EAssetType.Movie => ("", "ResMovie", "", "resBundle/"),
            EAssetType.Font => ("", "ResFont", "", ""),
            _ => ("", "", "", ""),
        };
}
