namespace Quellmark.Game.UI;

/// <summary>Ties a built panel to its logic, and offers that logic input bindings, delayed calls and loads.</summary>
public sealed partial class UIPanelComponent : Component, ITicking
{
    /// <summary>Runs once a frame while it is set.</summary>
    public Action? UpdateAction { get; set; }

    /// <summary>The panel is fading out and takes no more clicks.</summary>
    public bool IsClosing { get; internal set; }

    public void Tick() => UpdateAction?.Invoke();

    /// <summary>Replaces the node's earlier binding. A button's rule against quick repeats does not hold here.</summary>
    public void AddClick(Node? go, VoidDelegate? handler)
    {
        if (go is not null && handler is not null)
            go.Ensure<PointerTarget>().Click = () => handler(go);
    }

    /// <summary>Runs the action after that many scaled seconds, even if the panel has closed by then.</summary>
    public void BehaviourInvoke(Action? action, float seconds)
    {
        if (action is not null)
            TimerManager.Instance.Once(seconds, action);
    }

    public void SetButtonID(Node btnobj, int id) => btnobj.Get<Button>()?.ButtonDataID = id;

    public int GetButtonID(Node btnobj) => btnobj.Get<Button>()?.ButtonDataID ?? -1;

    protected override void OnCreated()
    {
        // A panel without logic still shows its layout, in the player's language.
        Language.ChangLanguage(Node);
        if (UILogicManager.GetUILogic(Node.Name) is not { } logic)
            return;

        // A panel closed earlier in this frame would tell the logic only at the frame's end, after this one's Awake.
        if (logic.transform is { IsDestroyed: true } previous)
            previous.DestroyNow();
        logic.Awake(this);
    }

    protected override void OnDestroyed()
    {
        DependResourceManager.Instance.ReleaseResource(PanelManager.LayoutOf(Node.Name));
        ReleaseLoads();
        UILogicManager.GetUILogic(Node.Name)?.Destroy();
    }
}
