namespace Quellmark.Content;

/// <summary>Writes baked resources as the files that the game downloads, laid out as in its data folder.</summary>
public static class Packer
{
    /// <param name="name">A resource's name; a scene's is its own followed by "_scenepkg".</param>
    public static void Pack(string contentFolder, string name, string outputFolder)
    {
        var kind = FilePath.GetAssetType(name);
        var folder = GlobalFunction.GetAssetDocumentPath(kind);
        var source =
            kind == EAssetType.Scene ? Stage.ScenePath(name[..name.LastIndexOf('_')]) : FilePath.GetBuiltInPath(name);
        if (folder.Length == 0 || Assets.FindFile(Path.Join(contentFolder, source)) is not { } file)
            throw new ContentException(name, 1, "no such resource can be packed");

        var bytes = File.ReadAllBytes(file);
        var target = Path.Join(outputFolder, folder, name + GlobalFunction.GetResourceSuffix(kind));
        FileUtils.ensureFolder(target);
        SafeFile.Write(
            target,
            kind == EAssetType.Txt ? bytes : Package.Write([(name + Path.GetExtension(file), bytes)])
        );
    }
}
