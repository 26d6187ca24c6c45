/*
 * Shows loading progress, which arrives as an event, on a slider. Awake empties the bar before it
 * registers for the event, and Destroy unregisters before it lets the bar go.
 */
namespace Quellmark.Game.UI;

/// <summary>The first panel of every start, which stands until the HUD opens.</summary>
public sealed class LoadingUI : UILogic<LoadingUI>
{
    private Slider? progressbar;

    public override void Awake(UIPanelComponent uibase)
    {
        base.Awake(uibase);
        progressbar = Root.Need<Slider>("BottomAnchor/ProgressBar");
        progressbar.Value = 0;
        GameEventMgr.Instance.RegisterEvent(GlobalVariable.Event_LoadingProgressbar, UpdateProgressbar);
    }

    public override void Destroy()
    {
        GameEventMgr.Instance.UnRegisterEvent(GlobalVariable.Event_LoadingProgressbar, UpdateProgressbar);
        progressbar = null;
        base.Destroy();
    }

    /// <summary>
    /// A payload that is not a float is ignored, and so is a share that comes while there is no
    /// bar.
    /// </summary>
    public void UpdateProgressbar(object? param)
    {
        if (param is float share)
            progressbar?.Value = share;
    }
}
