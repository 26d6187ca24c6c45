namespace Quellmark.Game.Core;

/// <summary>Tells a resource's kind from its name, and where resources and the game's own files lie.</summary>
public static partial class FilePath
{
    public static EAssetType GetAssetType(string? strName) => AssetKind.OfName(strName).Type;

    /// <summary>Where a resource lies in the baked content, without the file's extension.</summary>
    public static string GetBuiltInPath(string name) => AssetKind.OfName(name).BuiltInPath(name);

    /// <summary>A file in the writable data folder, or among the files that ship with the game.</summary>
    public static string GetDataFilePath(string fileName, bool isReadStreamingAssets = false) =>
        isReadStreamingAssets ? App.ContentFolder + "/" + fileName : App.DataFolder + "/android/" + fileName;
}
