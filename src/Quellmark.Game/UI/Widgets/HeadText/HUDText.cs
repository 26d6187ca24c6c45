/*
 * Add takes a label from the pool or makes one, and Tick then scales, lifts and fades it until its
 * curves have run out and it goes back to the pool. Two clocks run for each text: the scale counts
 * from the moment it appeared, the rise and fade from the end of its stay. mList is kept in order
 * of movementStart, which Tick relies on to stack older texts above newer ones. Deactivating hides
 * the labels, and the next Tick shows them again.
 */
namespace Quellmark.Game.UI;

/// <summary>The numbers that pop up over a unit, rise and fade. They run on real time, also in a pause.</summary>
public sealed class HUDText : Component, ITicking
{
    private const float FirstScale = 0.01f;
    private const float SmallestScale = 0.001f;

    private static readonly Color Grey = Color.FromBytes(194, 194, 194);
    private static readonly Curve Pop = new(new(0, 0), new(0.25f, 1));
    private static readonly Curve Rise = new(new(0, 0), new(3, 40));
    private static readonly Curve Fade = new(new(1, 1), new(3, 0));

    private readonly List<EntryL> mList = [];
    private readonly List<EntryL> mUnused = [];
    private int counter;
    private int depth;

    public float stayDuration { get; set; } = 1;

    /// <summary>The typeface: "regular" or "bold".</summary>
    public string font { get; set; } = "bold";
    public TextEffect effect { get; set; } = TextEffect.Outline;
    public int NormalFontSize { get; set; } = 25;
    public int CritFontSize { get; set; } = 26;
    public Curve offsetCurve { get; set; } = Rise;
    public Curve alphaCurve { get; set; } = Fade;
    public Curve scaleCurve { get; set; } = Pop;
    public Curve critScaleCurve { get; set; } = Pop;
    public Color DecHP { get; set; } = Grey;

    /// <summary>Green (lv), for poison.</summary>
    public Color clv { get; set; } = Color.Green;

    /// <summary>Pink (fen), for slime.</summary>
    public Color cfen { get; set; } = Color.Green;

    /// <summary>Blue (lan), for frost, lightning and the laser.</summary>
    public Color clan { get; set; } = Color.Green;

    // Nothing reads these.
    public int fontSize { get; set; } = 20;
    public string? systemFont { get; set; }
    public Color AddHP { get; set; } = Color.Green;
    public Color Miss { get; set; } = Grey;
    public float showOffY { get; set; }
    public float lastshowTextTime { get; set; }

    public bool isVisible => mList.Count > 0;

    public static int Comparison(EntryL a, EntryL b) => a.movementStart.CompareTo(b.movementStart);

    /// <param name="tid">The kind of tower whose hit it shows, or 0.</param>
    public EntryL? Add(object obj, float stayDuration, HeadTextColorType eColorType, bool Crit, int tid)
    {
        if (!Enabled)
            return null;

        // The stay is the argument, not the property of the same name.
        var entry = Create();
        (entry.stay, entry.Crit, entry.offsetX, entry.offsetY) = (stayDuration, Crit, 0, 0);
        var label = entry.label;
        label.Color = tid switch
        {
            TowerId.Spikes => Color.White,
            TowerId.Slime => cfen,
            TowerId.Poison => clv,
            TowerId.Frost or TowerId.Lightning or TowerId.Laser => clan,
            _ => DecHP,
        };
        (label.Effect, label.EffectDistance) = (TextEffect.Outline8, new Vector2(Crit ? 2 : 1));
        label.FontSize = Crit ? CritFontSize : NormalFontSize;
        label.Text = obj.ToString() ?? "";
        label.Depth = depth++;
        // Sorted only now, since the order depends on the stay set above; a text with a long stay
        // can sort after one added later.
        mList.Sort(Comparison);
        return entry;
    }

    public void Tick()
    {
        if (!isVisible)
            return;

        // With the default curves this is 3, so a text that stays 1 second goes 4 seconds after it
        // appeared. The critical scale curve does not count here.
        var end = MathF.Max(MathF.Max(offsetCurve.EndTime, alphaCurve.EndTime), scaleCurve.EndTime);
        var height = 0f;
        // From the end, so that the last to move sits lowest, and so that Delete can take out the
        // current entry without shifting those still to come.
        for (var i = mList.Count - 1; i >= 0; i--)
        {
            var entry = mList[i];
            // One whose label has gone with its object is left alone; pooled, it would lend the next text a dead label.
            if (entry.label.IsDestroyed)
                continue;

            var (node, moving) = (entry.label.Node, Clock.RealNow - entry.movementStart);
            if (moving > end)
            {
                Delete(entry);
                continue;
            }

            var scale = MathF.Max(
                (entry.Crit ? critScaleCurve : scaleCurve).At(Clock.RealNow - entry.time),
                SmallestScale
            );
            (entry.offset, node.Alpha, node.Scale) = (
                offsetCurve.At(moving),
                alphaCurve.At(moving),
                new Vector3(scale)
            );
            entry.label.Enabled = true;

            // An older text never lies lower than a newer one.
            height = MathF.Max(height, entry.offset);
            node.Position = new Vector3(entry.offsetX, height + entry.offsetY, 0);
            // Adds 1 at full size and 0 up to half size, so a text that is still popping up pushes
            // nothing. If the newest has risen 5 at full size, the next sits at 6 or higher.
            height += MathF.Round(scale);
        }
    }

    protected override void OnDeactivated()
    {
        // Tick only skips dead labels; here they leave the list, before the next line writes to
        // the rest.
        mList.RemoveAll(static entry => entry.label.IsDestroyed);
        mList.ForEach(static entry => entry.label.Enabled = false);
    }

    private EntryL Create()
    {
        // Takes the last pooled entry; its stay, colour and text are still those of its last use
        // until Add overwrites them.
        if (mUnused is [.., var entry])
            mUnused.RemoveAt(mUnused.Count - 1);
        else
            entry = new EntryL(
                new Node(counter++.ToString(), Node).Add(new Label { Effect = effect, Size = new(300, 50) })
            );

        (entry.time, entry.offset) = (Clock.RealNow, 0);
        entry.label.Bold = font == "bold";
        (entry.label.Node.Scale, entry.label.Node.Active) = (new Vector3(FirstScale), true);
        mList.Add(entry);
        return entry;
    }

    private void Delete(EntryL entry)
    {
        mList.Remove(entry);
        mUnused.Add(entry);
        entry.label.Node.Active = false;
    }
}
