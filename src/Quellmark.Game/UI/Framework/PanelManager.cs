namespace Quellmark.Game.UI;

/// <summary>
/// Builds, shows and destroys the panels by name. Of two whose layouts give the same depth, the one opened later lies
/// above the other and takes clicks first.
/// </summary>
public sealed partial class PanelManager : Component
{
    internal const string LayoutSuffix = "_uipkg";

    private const float PadScreenScale = 0.75f;
    private const float PadTolerance = 0.01f;

    // Requested and not yet built. A name may be here twice.
    private readonly List<string> openListPanel = [];
    private Node? parent;

    public static PanelManager Instance => field ??= Stage.At(AppMain.NodeName).Add<PanelManager>();

    /// <summary>The node under which the panels hang.</summary>
    public Node Parent => parent ??= TakeOverRoot();

    public void CreatePanel(EUILogicType type) => CreatePanel(UILogicManager.GetUIName(type));

    /// <summary>Shows the panel if it exists, and otherwise builds it once its layout has loaded.</summary>
    /// <param name="lastobj">A panel that slides out in that direction as this one slides in.</param>
    public void CreatePanel(string name, Action? func = null, Node? lastobj = null, EUIMoveType effecttype = default)
    {
        if (IsClosing(Parent.Find(name)))
            Parent.At(name).DestroyNow();

        if (Parent.Find(name) is { } existing)
        {
            Reopen(existing, func);
            return;
        }

        openListPanel.Add(name);
        Load(name, template => StartCreatePanel(name, template, func, effecttype));
        if (lastobj is not null && effecttype > 0)
            SlideOut(lastobj, effecttype);
    }

    public void ShowPanel(string name) => Parent.Find(name)?.Active = true;

    public void ClosePanel(EUILogicType type) => ClosePanel(UILogicManager.GetUIName(type));

    /// <summary>A panel that is still loading is built all the same, but stays hidden until it is opened again.</summary>
    public void ClosePanel(string? name)
    {
        if (string.IsNullOrEmpty(name))
            return;

        openListPanel.Remove(name);
        if (Parent.Find(name) is not { } panel || IsClosing(panel))
            return;

        if (EffectList.Contains(name) && normalUIScaleClose is not null)
            FadeOut(panel);
        else if (name == nameof(WaitLoadingUI))
            panel.Active = false;
        else
            panel.Destroy();
    }

    /// <summary>Destroys all panels without a fade. Tip panels stay.</summary>
    public void CloseAllPanel()
    {
        openListPanel.Clear();
        GlobalFunction.ClearChild(Parent);
    }

    public void CreateTipPanel(EUILogicType type, Action? func = null) =>
        CreateTipPanel(UILogicManager.GetUIName(type), func);

    /// <summary>Builds a panel above all ordinary ones, unless it exists.</summary>
    public void CreateTipPanel(string name, Action? func = null)
    {
        var tips = Stage.At(UIRoot.TipsPath);
        if (tips.Find(name) is null)
            LoadAndBuild(name, tips, func);
        else
            func?.Invoke();
    }

    public void CloseTipPanel(string name) => Stage.At(UIRoot.TipsPath).Find(name)?.Destroy();

    internal static string LayoutOf(string name) => name + LayoutSuffix;

    private static bool IsClosing(Node? panel) => panel?.Get<UIPanelComponent>() is { IsClosing: true };

    private static void Reopen(Node panel, Action? func)
    {
        try
        {
            panel.MoveUnder(panel.Parent);
            panel.Active = true;
            func?.Invoke();
        }
        catch (Exception exception)
        {
            Log.Caught(exception.ToString());
        }
    }

    private static void Load(string name, Action<Template> loaded)
    {
        var layout = LayoutOf(name);
        var load = DependResourceManager.Instance.CreateResource(
            layout,
            () =>
            {
                if (ResourceManager.Instance.GetResource(layout) is Template template)
                    loaded(template);
            }
        );
        if (load.Failed && name is nameof(EUILogicType.LoadingUI) or nameof(EUILogicType.BattleUI))
            App.Fail($"The panel \"{name}\" is missing from the game's content or damaged; please reinstall the game.");
    }

    /// <param name="under">Null for the top of the stage.</param>
    private static void LoadAndBuild(string name, Node? under, Action? func) =>
        Load(
            name,
            template =>
            {
                if ((under is null ? Stage.Find(name) : under.Find(name)) is { } builtMeanwhile)
                {
                    builtMeanwhile.Active = true;
                    return;
                }
                Build(name, template, under);
                func?.Invoke();
            }
        );

    private static Node Build(string name, Template template, Node? under)
    {
        var panel = template.Spawn(under, name);
        if (under is not null)
            panel.Layer = UIRoot.Layer;
        panel.Ensure<DrawGroup>();
        panel.Add<UIPanelComponent>();
        return panel;
    }

    private void StartCreatePanel(string name, Template template, Action? func, EUIMoveType effecttype)
    {
        if (Parent.Find(name) is not null)
        {
            ShowPanel(name);
            return;
        }

        var panel = Build(name, template, Parent);
        if (
            panel.Get<UIScaleSizeForPad>() is { } pad
            && MathF.Abs(GlobalScripts.GetScreenScale() - PadScreenScale) < PadTolerance
        )
            panel.Scale = new Vector3(pad.PadScaleSize);
        func?.Invoke();
        if (EffectList.Contains(name))
            FadeIn(panel);
        if (effecttype > 0)
            SlideIn(panel, effecttype);
        if (!openListPanel.Remove(name))
            panel.Active = false;
    }

    private Node TakeOverRoot()
    {
        var root = Stage.At(UIRoot.PanelsPath);
        GlobalFunction.ClearChild(root);
        FindTweens();
        return root;
    }
}
