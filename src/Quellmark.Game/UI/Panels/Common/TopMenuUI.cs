namespace Quellmark.Game.UI;

/// <summary>The back button at the top of the screen, with a stack of the ways back and their captions.</summary>
public sealed class TopMenuUI : UILogic<TopMenuUI>
{
    private readonly List<(Action? Action, string Name)> ways = [];

    // Nothing reads these.
    public bool bchange { get; set; }

    public bool bReSetTeam { get; set; }

    public void Open(bool bcreate) => PanelManager.Instance.CreatePanel(EUILogicType.TopMenuUI);

    public override void Awake(UIPanelComponent uibase)
    {
        base.Awake(uibase);
        OnClick("Anchor/back", BackClick);

        // A way back may have come before the bar was built.
        Root.Active = ways.Count > 0;
        SetName();
    }

    public void RegisterBack(Action? action, string name)
    {
        ways.Add((action, name));
        panelObject?.Active = true;
        SetName();
    }

    public void BackClick()
    {
        var newest = ways.Count - 1;
        if (newest < 0)
            return;

        // The action may push another way back, or empty the stack.
        ways[newest].Action?.Invoke();
        if (newest < ways.Count)
            ways.RemoveAt(newest);

        if (ways.Count == 0)
            panelObject?.Active = false;
        SetName();
    }

    public void SetName()
    {
        if (ways.Count > 0)
            transform?.Need<Label>("Anchor/back/Label").Text = ways[^1].Name;
    }

    public void CleanBack() => ways.Clear();
}
