namespace Quellmark.Game.UI;

/// <summary>What a panel does. It outlives its panel, so its fields keep their values from one opening to the next.</summary>
public abstract class UILogicBase
{
    /// <summary>Empty until the panel is first built.</summary>
    public string UIName { get; private set; } = "";

    /// <summary>Null while there is no panel, as are the next two.</summary>
    public UIPanelComponent? panelComponent { get; private set; }

    public Node? transform => panelComponent?.Node;

    public Node? panelObject => transform;

    /// <summary>The panel's component, for code that runs only while the panel stands.</summary>
    public UIPanelComponent Panel =>
        panelComponent ?? throw new InvalidOperationException($"{GetType().Name} is not open.");

    /// <summary>The panel's node, for code that runs only while the panel stands.</summary>
    public Node Root => Panel.Node;

    /// <summary>The panel stands, and has not begun to close.</summary>
    public bool IsOpen => panelComponent is { IsClosing: false, Node.IsDestroyed: false };

    /// <summary>The panel has been built and its labels translated. An override calls this first.</summary>
    public virtual void Awake(UIPanelComponent uibase) => (UIName, panelComponent) = (uibase.Node.Name, uibase);

    /// <summary>The panel has gone; this always comes before the next <see cref="Awake"/>.</summary>
    public virtual void Destroy() => panelComponent = null;

    public virtual void CloseUI()
    {
        panelComponent?.UpdateAction = null;
        PanelManager.Instance.ClosePanel(UIName);
    }

    public virtual void Show() { }

    public virtual void Hide() { }

    /// <summary>Binds the click of the panel's node at that path.</summary>
    protected void OnClick(string path, Action handler) => Panel.AddClick(Root.At(path), _ => handler());

    protected void SetText(string path, string text) => Root.Need<Label>(path).Text = text;

    protected void SetShown(string path, bool shown) => Root.At(path).Active = shown;

    /// <summary>Runs the step after that many scaled seconds, unless this opening of the panel has ended by then.</summary>
    protected void WhileOpen(float seconds, Action step) => Panel.BehaviourInvoke(WhileOpen(step), seconds);

    /// <summary>
    /// The step, made to do nothing once this opening of the panel has ended. A reward, a timer or a load that can
    /// come after the close goes through this, since the panel that it was meant for is gone or is another by then.
    /// </summary>
    protected Action WhileOpen(Action step)
    {
        var opening = Panel;
        return () =>
        {
            if (Stands(opening))
                step();
        };
    }

    /// <inheritdoc cref="WhileOpen(Action)"/>
    protected Action<T> WhileOpen<T>(Action<T> step)
    {
        var opening = Panel;
        return value =>
        {
            if (Stands(opening))
                step(value);
        };
    }

    private bool Stands(UIPanelComponent opening) => IsOpen && panelComponent == opening;
}
