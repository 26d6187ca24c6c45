/*
 * Gives both ribbons fresh points, starting at the fire node, in each tick that finds L held, and
 * switches them off in the tick where L goes up. Draw switches a ribbon on again, so the two can
 * be shown and hidden repeatedly.
 */
namespace Quellmark.Game.Battle;

/// <summary>An aid for trying out beams: while L is held it draws a straight line and a flickering one.</summary>
public sealed class MoveControl : Component, ITicking
{
    public Node? fire;
    public Ribbon? lineRenderer;
    public Ribbon? lineRenderer2;
    public float minpos = -0.35f;
    public float maxpos = 0.35f;

    // Nothing reads this.
    public Node? bom;

    public void Tick()
    {
        if (Keyboard.IsDown(Key.L) && fire?.WorldPosition is { } start)
        {
            Draw(lineRenderer, [start, start + new Vector3(0, 100, 0)]);
            Draw(
                lineRenderer2,
                [
                    start,
                    Kink(0.5f, 0.5f),
                    Kink(1.5f, 2.5f),
                    Kink(2.5f, 3.5f),
                    Kink(3.5f, 4.5f),
                    start + new Vector3(0, 6.5f, 0),
                ]
            );

            // The height ranges passed in rise without overlapping, so the kinks keep their order
            // from bottom to top while each tick gives the line a new shape.
            Vector3 Kink(float low, float high) =>
                start + new Vector3(Chance.Between(minpos, maxpos), Chance.Between(low, high), 0);
        }
        else if (Keyboard.WentUp(Key.L))
        {
            lineRenderer?.Enabled = false;
            lineRenderer2?.Enabled = false;
        }
    }

    private static void Draw(Ribbon? line, List<Vector3> points)
    {
        if (line is not null)
            (line.Enabled, line.InWorld, line.Points) = (true, true, points);
    }
}
