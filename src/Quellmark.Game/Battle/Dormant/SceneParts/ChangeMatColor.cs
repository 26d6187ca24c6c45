/*
 * Runs a material through timed phases, working out in each tick how far the current one has gone
 * since activation. Tick passes that share to Show, which blends and writes the values, and then
 * moves on by one phase at most. Nothing is drawn until OnStarted has found a material, and it
 * restarts the clock so that the fade-in begins there. When the last phase is over the component
 * disables itself.
 */
namespace Quellmark.Game.Battle;

/// <summary>Lets its surface's material flare up, settle, stay and fade, in colour, tiling and offset.</summary>
public sealed class ChangeMatColor : Component, ITicking
{
    public const string MAT_COLOR = Material.MainColor;
    public const string MAT_UV = Material.MainPicture;

    public Color StartColor = Color.White;
    public Color MaxColor = Color.White;
    public Color StayColor = Color.White;
    public Color EndColor = Color.White;
    public Vector2 StartTiling = Vector2.One;
    public Vector2 StartOffset;
    public Vector2 StayTiling = Vector2.One;
    public Vector2 StayOffset;
    public Vector2 EndTiling = Vector2.One;
    public Vector2 EndOffset;
    public float FadeInTime = 1;
    public float MaxStayTime = 1;
    public float MaxFadeStayTime = 1;
    public float Durtime = 1;
    public float FadeOutTime = 1;

    private Material? m_ChangeMat;
    private float m_StartTime;
    private Color oldColor;

    public ChangeMatState m_eState { get; private set; }

    public void Tick()
    {
        if (m_ChangeMat is null || m_eState == ChangeMatState.None)
            return;

        // Indexed by the number of the state, so the order must match ChangeMatState. With all
        // lengths at 1, a time of 2.5 in MaxInStay loses 0 + 1 + 1 and leaves 0.5, half of that
        // phase.
        ReadOnlySpan<float> lengths = [0, FadeInTime, MaxStayTime, MaxFadeStayTime, Durtime, FadeOutTime];
        var time = TimeControl.Instance.GetTime() - m_StartTime;
        foreach (var earlier in lengths[..(int)m_eState])
            time -= earlier;
        var length = lengths[(int)m_eState];
        // A phase of zero length is over at once and skips the division. Max may still divide 0 by
        // 0, but Show ignores the share in that phase.
        var isOver = m_eState == ChangeMatState.Max ? time > length : time >= length;
        Show(isOver ? 1 : Math.Clamp(time / length, 0, 1));

        if (isOver && m_eState == ChangeMatState.FadeOut)
            Enabled = false;
        else if (isOver)
            m_eState++;
    }

    protected override void OnActivated() =>
        (m_StartTime, m_eState) = (TimeControl.Instance.GetTime(), ChangeMatState.FadeIn);

    protected override void OnStarted()
    {
        m_ChangeMat = Node.Get<Surface>()?.Material;
        oldColor = m_ChangeMat?.ColorOf(MAT_COLOR) ?? default;
        // Must come before Show(0), because in the None state Show would fall to its last arm and
        // paint the stay colour.
        OnActivated();
        Show(0);
    }

    protected override void OnDeactivated() => (m_StartTime, m_eState) = (0, ChangeMatState.None);

    private void Show(float share)
    {
        // Stay writes nothing, since MaxInStay ended with a share of 1 and left the stay values on
        // the material.
        if (m_ChangeMat is not { } material || m_eState == ChangeMatState.Stay)
            return;

        // At its height the flare stands alone, without the material's own colour.
        var atHeight = m_eState == ChangeMatState.Max || m_eState == ChangeMatState.FadeIn && share == 1;
        var (color, tiling, offset) = m_eState switch
        {
            _ when atHeight => (MaxColor, StayTiling, StayOffset),
            ChangeMatState.FadeIn => Between(
                (StartColor, StartTiling, StartOffset),
                (MaxColor, StayTiling, StayOffset)
            ),
            ChangeMatState.MaxInStay => Between(
                (MaxColor, StartTiling, StartOffset),
                (StayColor, StayTiling, StayOffset)
            ),
            _ => Between((StayColor, StayTiling, StayOffset), (EndColor, EndTiling, EndOffset)),
        };
        material.Tint(MAT_COLOR, color);
        material.Repeat(MAT_UV, tiling, offset);

        (Color, Vector2, Vector2) Between(
            (Color Color, Vector2 Tiling, Vector2 Offset) from,
            (Color Color, Vector2 Tiling, Vector2 Offset) to
        ) =>
            (
                Color.Mix(from.Color, to.Color, share) + oldColor,
                Vector2.Lerp(from.Tiling, to.Tiling, share),
                Vector2.Lerp(from.Offset, to.Offset, share)
            );
    }
}
