/*
 * Puts a marker on the corner of any node by copying a template out of this panel. Both public
 * methods end in Mark, which differs only by template and offset. The panel must have been opened
 * before a first marker can be made, as the templates hang under it.
 */
namespace Quellmark.Game.UI;

/// <summary>A hidden panel that holds the markers for a button with something new behind it.</summary>
public sealed class RedPointUI : UILogic<RedPointUI>
{
    private const string MarkerName = "redpoint";
    private const int Inset = 10;
    private const int DepthWithoutWidget = 100;

    public void Open() => PanelManager.Instance.CreateTipPanel(EUILogicType.RedPointUI);

    public override void Awake(UIPanelComponent uibase)
    {
        base.Awake(uibase);
        Root.Active = false;
    }

    public void SetRedPoint(Node? target, bool show) => Mark(target, show, "item", Vector2.Zero);

    public void SetRedPointPlus(Node? target, bool show, int offx, int offy) =>
        Mark(target, show, "item2", new Vector2(offx, offy));

    private void Mark(Node? target, bool show, string template, Vector2 offset)
    {
        if (target is null)
            return;

        // A marker is found again by its name, so repeated calls do not stack copies, and a first
        // one is made only when it is to be shown.
        var marker = target.Find(MarkerName) ?? (show ? transform?.At(template).Spawn(target, MarkerName) : null);
        marker?.Active = show;
        if (marker is null || !show)
            return;

        var widget = target.Get<Widget>();
        // An extent of 80 by 41 gives half sizes 40 and 20.5, cut to 40 and 20, and so the corner
        // (30, 10) before the offset. Without a widget the offset is not used.
        var corner = widget is null ? Vector2.Zero : Vector2.Truncate(widget.Extent / 2) - new Vector2(Inset) + offset;
        marker.Position = new Vector3(corner, 0);
        // The sum is null when there is no widget, and then the fixed depth applies; otherwise the
        // marker lies one above its target.
        marker.Need<Widget>().Depth = widget?.Depth + 1 ?? DepthWithoutWidget;
    }
}
