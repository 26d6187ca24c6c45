namespace Quellmark.Game.Core;

/// <summary>Small services on nodes that the battle and the panels share, and the folders of the resource kinds.</summary>
public static partial class GlobalFunction
{
    public static void SetLayerRecurrence(Node? obj, string layer)
    {
        if (obj is null)
            return;
        obj.Layer = layer;
        for (var i = 0; i < obj.Children.Count; i++)
            SetLayerRecurrence(obj.Children[i], layer);
    }

    public static void SetLayerRecurrence(Node? obj, Node? parentTransform)
    {
        if (parentTransform is not null)
            SetLayerRecurrence(obj, parentTransform.EffectiveLayer);
    }

    /// <summary>The materials from the node down whose names contain the text, each once.</summary>
    public static Material[] GatherMaterials(Node? obj, string name) =>
        [
            .. (obj?.Tree() ?? [])
                .SelectMany(node => node.Components)
                .Select(part => part is Surface surface ? surface.Material : part as Material)
                .OfType<Material>()
                .Where(material => material.Name.Contains(name))
                .Distinct(),
        ];

    /// <summary>Destroys every child, the last first.</summary>
    public static void ClearChild(Node? transform)
    {
        foreach (var child in transform?.Children.Reverse() ?? [])
            child.Destroy();
    }

    /// <summary>Despite its name, the plain distance in the map's x-y plane.</summary>
    public static float XZSqrMagnitude(Vector3 a, Vector3 b) => (a - b).Flat().Length();

    public static string GetResourcePath(EAssetType type) => AssetKind.Of(type).Folder;

    public static string GetAssetDocumentPath(EAssetType type) => AssetKind.Of(type).PackageFolder;

    public static string GetResourceSuffix(EAssetType type) => AssetKind.Of(type).PackageExtension;
}
