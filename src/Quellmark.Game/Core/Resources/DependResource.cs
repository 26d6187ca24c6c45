namespace Quellmark.Game.Core;

/// <summary>One load of a resource, which is requested once all that it depends on has arrived.</summary>
public sealed class DependResource
{
    private readonly IReadOnlyList<string> dependList;
    private readonly Action? resourceBack;
    private int dependBackIndex;

    public DependResource(string name, IReadOnlyList<string> dependl, Action? Back)
    {
        (resourceName, dependList, resourceBack) = (name, dependl, Back);
        if (dependList.Count == 0)
            CreateResource();
        foreach (var dependency in dependList)
            ResourceManager.Instance.CreateResource(dependency, dependBack, dependency);
    }

    public string resourceName { get; }

    /// <summary>The cache has refused the resource or not found it, so that the action will never run.</summary>
    public bool Failed { get; private set; }

    public void ReleaseResource()
    {
        foreach (var dependency in dependList)
            ResourceManager.Instance.ReleaseResource(dependency);
        ResourceManager.Instance.ReleaseResource(resourceName);
    }

    private void dependBack(int resid, object? param)
    {
        if (++dependBackIndex == dependList.Count)
            CreateResource();
    }

    private void CreateResource() =>
        Failed =
            ResourceManager.Instance.CreateResource(resourceName, (_, _) => resourceBack?.Invoke())
            <= ResourceManager.Missing;
}
