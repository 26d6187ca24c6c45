namespace Quellmark.Game.Core;

/// <summary>Loads panel layouts with what they depend on. Loads and releases of a name pair up, oldest first.</summary>
public sealed class DependResourceManager : Singleton<DependResourceManager>
{
    private readonly Dictionary<string, string[]> m_dependsData = [];
    private readonly List<DependResource> dependList = [];

    /// <summary>Runs the action once the cache has delivered the resource; never, when it is missing.</summary>
    public DependResource CreateResource(string name, Action? loadback)
    {
        var dependencies = ResourceManager.isUseBundle ? m_dependsData.GetValueOrDefault(name) : null;
        var load = new DependResource(name, dependencies ?? [], loadback);
        dependList.Add(load);
        return load;
    }

    public void ReleaseResource(string name)
    {
        if (dependList.Find(load => load.resourceName == name) is not { } oldest)
            return;
        oldest.ReleaseResource();
        dependList.Remove(oldest);
    }

    /// <summary>Reads the dependency file of the downloaded packages, in which "m$n:x#y" says that n needs x and y.</summary>
    public void InitDependInfo()
    {
        var text = FileUtils.LoadStringFile(FilePath.GetDataFilePath(GlobalVariable.Resource_AssetBundle_Depends_Name));
        if (text.Length == 0)
        {
            Log.Warning("DependResourceManager   data==null");
            return;
        }

        foreach (var entry in text.Split('$').Select(entry => entry.Split(':')))
            m_dependsData.Add(entry[0], entry is [_, var names, ..] ? names.Split('#') : []);
    }
}
