namespace Quellmark.Game.UI;

// Operations that nothing calls.
public sealed partial class PanelManager
{
    public void HidePanel(string name)
    {
        openListPanel.Remove(name);
        Parent.Find(name)?.Active = false;
    }

    /// <summary>Closes the panel without a fade.</summary>
    public void ForceCLosePanel(string name)
    {
        openListPanel.Remove(name);
        Parent.Find(name)?.Destroy();
    }

    public void CloseAllPanelNotLoading()
    {
        var loadingIsPending = openListPanel.Contains(nameof(LoadingUI));
        openListPanel.Clear();
        if (loadingIsPending)
            openListPanel.Add(nameof(LoadingUI));
        foreach (var panel in Parent.Children.Reverse().Where(panel => panel.Name != nameof(LoadingUI)))
            panel.Destroy();
    }

    public bool GetPanelState(string name) => Parent.Find(name) is { Active: true };

    public Node? GetActionParent() => Stage.Find(UIRoot.ActionPath);

    public void CloseOther(string name) => Stage.Find(name)?.Destroy();

    /// <summary>Opens a panel at the top of the stage, for a layout that brings its own camera.</summary>
    public void CreateCameraRender(string name, Action? func)
    {
        if (Stage.Find(name) is not { } existing)
        {
            LoadAndBuild(name, null, func);
            return;
        }
        existing.Active = true;
        func?.Invoke();
    }
}
