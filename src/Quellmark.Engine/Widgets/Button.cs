namespace Quellmark.Engine;

/// <summary>Makes its node swell under the pointer, give under a press, and sound and report a click.</summary>
public sealed class Button : Component, IPointerListener, ITicking
{
    private const float RepeatSeconds = 0.3f;
    private const float SettlingPerSecond = 1;

    private static bool anyIsClicking;

    private float clickTime = float.NegativeInfinity;
    private bool hovered;
    private bool pressed;
    private float swell = 1;
    private Vector3 restingScale;

    /// <summary>Unlike a <see cref="PointerTarget"/>'s slot, it skips a click that comes hard on the last.</summary>
    public event Action? Clicked;

    /// <summary>Plays a click sound by its name.</summary>
    public static Action<string>? PlaySound { get; set; }

    /// <summary>A number that the button's panel may keep with it.</summary>
    public int ButtonDataID { get; set; }

    public string AudioName { get; set; } = "";

    public float HoverScale { get; set; } = 1.04f;

    public float PressScale { get; set; } = 0.95f;

    public void OnHover(bool over) => hovered = over;

    public void OnPress(bool down) => pressed = down;

    public void OnClick()
    {
        if (Clock.Now - clickTime < RepeatSeconds)
            return;

        clickTime = Clock.Now;
        if (anyIsClicking || !Enabled)
            return;

        anyIsClicking = true;
        Guard.Run(Clicked);
        anyIsClicking = false;
        if (AudioName.Length > 0)
            PlaySound?.Invoke(AudioName);
    }

    public void Tick()
    {
        var goal =
            pressed ? PressScale
            : hovered ? HoverScale
            : 1;
        var step = SettlingPerSecond * Clock.RealDelta;
        SwellTo(Math.Clamp(goal, swell - step, swell + step));
    }

    protected override void OnCreated() => Node.Ensure<PointerTarget>();

    protected override void OnDeactivated()
    {
        hovered = pressed = false;
        SwellTo(1);
    }

    private void SwellTo(float next)
    {
        if (next == swell)
            return;
        if (swell == 1)
            restingScale = Node.Scale;
        swell = next;
        Node.Scale = restingScale * swell;
    }
}
