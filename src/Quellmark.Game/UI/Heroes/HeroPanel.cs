namespace Quellmark.Game.UI;

/// <summary>A panel of the hero-and-item layer, which closes by shrinking its frame "info".</summary>
public abstract class HeroPanel<T> : UILogic<T>
    where T : HeroPanel<T>, new()
{
    protected const string Frame = "info";
    protected const float QuickShrinkSeconds = 0.15f;
    protected const float ShrinkSeconds = 0.2f;

    /// <summary>The panel has begun to shrink, and takes no more clicks.</summary>
    public bool IsShrinking => panelComponent?.Node.Get<DrawGroup>() is { TakesClicks: false };

    /// <summary>Shrinks the frame, then closes the panel and runs the step, unless the panel has gone by then.</summary>
    protected void ShrinkAndClose(float seconds, Action? then = null)
    {
        if (panelComponent is null || IsShrinking)
            return;

        // A second press on a shrinking panel would pick or pay again.
        Root.Ensure<DrawGroup>().TakesClicks = false;
        Root.Need<ScaleTween>(Frame).Replay(Vector3.One, Vector3.Zero);
        WhileOpen(
            seconds,
            () =>
            {
                CloseUI();
                then?.Invoke();
            }
        );
    }
}
