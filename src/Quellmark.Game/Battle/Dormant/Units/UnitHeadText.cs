/*
 * Runs as a chain of tweens on its own node, each stage started by the end of the one before.
 * ScaleHeadTopTextWhenFinish1 must be called from outside; it brings the text to its resting size,
 * then shrinking and fading run together, and the end of the fade leads to the node's destruction.
 */
namespace Quellmark.Game.Battle;

/// <summary>A text over a head that settles to its size, stays, then shrinks, fades and goes.</summary>
public sealed class UnitHeadText : Component
{
    /// <summary>Its size at rest.</summary>
    public Vector3 mVOldScale = Vector3.One;
    public float m_fScale = 1;
    public float ScaleFromFactor = 0.3f;
    public float Durtime = 0.3f;

    /// <summary>The share of <see cref="Durtime"/> that has passed when the chain is started.</summary>
    public float m_TS1Prop = 0.6f;
    public float Alivetime = 0.2f;
    public float fadeOutTime = 0.5f;

    // Nothing reads these.
    public Vector3 mVOldPos;
    public Node? mBindBone;
    public int FontSize = 48;
    public float PositionFromFactor = 0.8f;
    public float FinalPositionFromFactor = 1.5f;
    public float Alphatime = 0.5f;
    public float ExtendFactor = 1.2f;
    public float m_TS1Factor = 1.8f;
    public Color AddHPGraTop = Color.Green;
    public Color AddHPGraBtm = Color.Green;
    public Color AddHPEffCol = Color.Black;
    public Color AddSPGraTop = Color.Yellow;
    public Color AddSPGraBtm = Color.Yellow;
    public Color AddSPEffCol = Color.Black;
    public Color DecHPGraTop = Color.Red;
    public Color DecHPGraBtm = Color.Red;
    public Color DecHPEffCol = Color.Black;
    public Color MissGraTop = Color.Red;
    public Color MissGraBtm = Color.Red;
    public Color MissEffCol = Color.Black;

    public void Active(bool shown) => Node.Active = shown;

    /// <summary>Starts the chain.</summary>
    public void ScaleHeadTopTextWhenFinish1()
    {
        var scale = Node.Ensure<ScaleTween>();
        (scale.Delay, scale.Ease, scale.Finished) = (0, Ease.Out, ScaleHeadTopTextWhenFinish2);
        // Starts from whatever scale the node has now, so that has to be set before the call. With
        // the defaults it lasts 0.3 * (1 - 0.6) = 0.12.
        scale.Replay(Node.Scale, mVOldScale * m_fScale, Durtime * (1 - m_TS1Prop));
    }

    private void ScaleHeadTopTextWhenFinish2()
    {
        // Clearing the scale tween's Finished keeps the end of the shrink from starting this stage
        // again; only the fade carries the chain on.
        var (scale, fade) = (Node.Ensure<ScaleTween>(), Node.Ensure<AlphaTween>());
        (scale.Delay, scale.Ease, scale.Finished) = (Alivetime, Ease.Linear, null);
        // Delay and length match those of the fade, so both end together. m_fScale plays no part
        // in this target.
        scale.Replay(Node.Scale, mVOldScale * ScaleFromFactor, fadeOutTime);
        (fade.Delay, fade.Finished) = (Alivetime, ColorHeadTopTextWhenFinish);
        fade.Replay(Node.Alpha, 0, fadeOutTime);
    }

    /// <summary>
    /// Alivetime passes a second time here, with the text already at alpha 0. By default the node
    /// goes 0.2 + 0.5 + 0.2 = 0.9 after reaching its resting size.
    /// </summary>
    private void ColorHeadTopTextWhenFinish() => After(Alivetime, DelayHide);

    private void DelayHide()
    {
        Active(false);
        Node.Destroy();
    }
}
