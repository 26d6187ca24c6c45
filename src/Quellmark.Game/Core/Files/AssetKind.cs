/*
 * Holds one table row per resource kind and answers every question about folders, suffixes and
 * extensions from it. Callers find a row either by EAssetType through Of or by the end of a
 * resource's name through OfName, and then read its fields or build a path with BuiltInPath. Both
 * lookups fall back to one shared row, so callers get no null.
 */
namespace Quellmark.Game.Core;

/// <summary>How the resources of one kind are named, and where they lie when built in and when downloaded.</summary>
internal sealed record AssetKind(
    EAssetType Type,
    string? Suffix,
    string Folder,
    string PackageFolder,
    string PackageExtension,
    string Root = ""
)
{
    private const string Bundles = "ResBundle/";
    private const string Bundle = ".assetBundle";
    private const string Built = "BuildResData/";

    private static readonly AssetKind Unknown = new(EAssetType.Max, null, "", "", "");

    private static readonly AssetKind[] All =
    [
        new(EAssetType.Txt, "_txtpkg", "ResTxt", "ResTxt/", ".bytes"),
        new(EAssetType.Lua, "_luapkg", "", "ResLua/", Bundle),
        new(EAssetType.UI, "_uipkg", "ResUI/UIPKG", Bundles, Bundle, Built),
        new(EAssetType.Music, "_musicpkg", "ResMusic", "", ""),
        new(EAssetType.Sound, "_soundpkg", "ResSound", Bundles, Bundle),
        new(EAssetType.Effect, "_effectpkg", "ResEffect/EffectPKG", Bundles, Bundle, Built),
        new(EAssetType.Model, "_modelpkg", "ResModel/ModelPKG", Bundles, Bundle, Built),
        new(EAssetType.Animation, "_anipkg", "ResAni", Bundles, Bundle),
        new(EAssetType.Scene, "_scenepkg", "ResMap/MapPKG", Bundles, ".scene"),
        new(EAssetType.Icon, "_iconpkg", "ResIcon", Bundles, Bundle),
        new(EAssetType.Version, "_versionpkg", "Version", "", ""),
        new(EAssetType.Texture, "_texpkg", "ResUI/Texture", Bundles, Bundle, Built),
        new(EAssetType.Movie, "_moviepkg", "ResMovie", "", ""),
        new(EAssetType.Font, "_fontpkg", "Resfont", Bundles, Bundle, Built),
        new(EAssetType.Other, null, "", "", Bundle),
        new(EAssetType.Atlas, "_atlaspkg", "ResUI/Atlas", Bundles, Bundle, Built),
    ];

    /// <summary>
    /// AssetDataEnd has no row of its own and so gets Unknown, whose Type is Max.
    /// </summary>
    public static AssetKind Of(EAssetType type) => Array.Find(All, kind => kind.Type == type) ?? Unknown;

    public static AssetKind OfName(ReadOnlySpan<char> name)
    {
        foreach (var kind in All)
        {
            // Other has no suffix, so a name never leads to it. Each suffix has its only
            // underscore in front, so none is the end of another and the order of the rows does
            // not matter.
            if (kind.Suffix is not null && name.EndsWith(kind.Suffix, StringComparison.OrdinalIgnoreCase))
                return kind;
        }
        return Unknown;
    }

    /// <summary>
    /// For example, "point_modelpkg" of kind Model gives
    /// "BuildResData/ResModel/ModelPKG/point_modelpkg"; Sound has no Root, so its path starts at
    /// "ResSound/".
    /// </summary>
    public string BuiltInPath(string name) => $"{Root}{Folder}/{name}";
}
