namespace Quellmark.Game.UI;

/// <summary>Slides a button to another place while the pointer is over it or presses it.</summary>
public sealed class UIButtonPosition : Component, IPointerListener
{
    private static readonly Vector3 Lifted = new(0, 38, 0);

    // Where the target rests.
    private Vector3 mScale;
    private bool mStarted;

    /// <summary>What moves; its own node when unset.</summary>
    public Node? tweenTarget { get; set; }

    /// <summary>Takes the value of <see cref="pressed"/> at first use.</summary>
    public Vector3 hover { get; set; } = Lifted;

    public Vector3 pressed { get; set; } = Lifted;

    public float duration { get; set; } = 0.1f;

    private Node Target => tweenTarget ?? Node;

    private bool IsHovered => Pointer.Hovered?.Node == Node;

    public void OnHover(bool over)
    {
        OnStarted();
        SlideTo(over ? hover : mScale);
    }

    public void OnPress(bool down)
    {
        OnStarted();
        SlideTo(
            down ? pressed
            : IsHovered ? hover
            : mScale
        );
        if (down || IsHovered || Node.Find("effect") is not { } effect)
            return;
        effect.Active = true;
        effect.Get<AlphaTween>()?.Replay();
    }

    // Selecting would lift it only under a game controller, and there is none.
    public void OnSelect(bool selected)
    {
        if (!selected)
            OnHover(false);
    }

    protected override void OnStarted()
    {
        if (!mStarted)
            (mStarted, hover, mScale) = (true, pressed, Target.Position);
    }

    protected override void OnActivated()
    {
        if (mStarted)
            OnHover(IsHovered);
    }

    protected override void OnDeactivated()
    {
        if (!mStarted || Target.Get<PositionTween>() is not { } slide)
            return;
        slide.Stop();
        Target.Position = mScale;
    }

    private void SlideTo(Vector3 place) => Target.Ensure<PositionTween>().Replay(Target.Position, place, duration);
}
