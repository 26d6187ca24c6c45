namespace Quellmark.Game.Core;

/// <summary>
/// File names with their version tags, in order, written as "name:tag#name:tag". A tag is an MD5 digest, but it is
/// only ever compared with another tag.
/// </summary>
internal sealed class VersionList
{
    private readonly OrderedDictionary<string, string> tags = [];

    public bool IsEmpty => tags.Count == 0;

    public (string Name, string Tag) First => (tags.GetAt(0).Key, tags.GetAt(0).Value);

    /// <summary>Skips entries without a tag and names that lead out of their folder. Of a repeated name the last tag holds.</summary>
    /// <param name="mostParts">Entries with more parts than this are skipped too.</param>
    public static VersionList Parse(string? text, int mostParts = int.MaxValue)
    {
        var list = new VersionList();
        foreach (var parts in (text ?? "").Split('#').Select(entry => entry.Split(':')))
        {
            if (parts is [var name, var tag, ..] && parts.Length <= mostParts && ForeignName.StaysInside(name))
                list.Set(name, tag);
        }
        return list;
    }

    public void Set(string name, string tag) => tags[name] = tag;

    public void Remove(string name) => tags.Remove(name);

    public VersionList Where(Func<string, bool> keepsName)
    {
        var list = new VersionList();
        foreach (var (name, tag) in tags.Where(entry => keepsName(entry.Key)))
            list.Set(name, tag);
        return list;
    }

    /// <summary>The entries that the local list has with another tag or not at all, or whose file is missing.</summary>
    /// <param name="folder">Where the files lie in the data folder.</param>
    public VersionList NewerThan(VersionList local, string folder) =>
        Where(name =>
            local.tags.GetValueOrDefault(name) != tags[name]
            || !FileUtils.FileExists(FilePath.GetDataFilePath(folder + name))
        );

    public override string ToString() => string.Join('#', tags.Select(entry => entry.Key + ":" + entry.Value));
}
