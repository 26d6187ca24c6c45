/*
 * Refills one list of points whenever the node's world position has changed, and the ribbon is
 * given that same list once, at the start. OnStarted also works out the step angle, which Tick
 * needs to spread the points round the circle.
 */
namespace Quellmark.Game.Battle;

/// <summary>Draws a yellow ring on the ground plane around its node.</summary>
public sealed class LineRender_Circle : Component, ITicking
{
    private const float Width = 0.03f;

    public int pointNum = 50;
    public float radius = 2;

    private readonly List<Vector3> pointList = [];
    private Vector3 lastcpoint = Vector3.One;
    private float angle;

    public void Tick()
    {
        if (Node.WorldPosition == lastcpoint && pointList.Count > 0)
            return;

        lastcpoint = Node.WorldPosition;
        var angles = Geometry.ToAngles(Node.WorldRotation);
        pointList.Clear();
        for (var i = 0; i < pointNum; i++)
        {
            var turn = Geometry.ToRotation(angles with { Y = angles.Y - i * angle });
            pointList.Add(lastcpoint + Vector3.Transform(Vector3.UnitZ, turn) * radius);
        }
    }

    protected override void OnStarted()
    {
        var line = Node.Ensure<Ribbon>();
        (line.InWorld, line.Closed, line.Blend, line.Color) = (true, true, Blend.Additive, Color.Yellow);
        (line.StartWidth, line.EndWidth, line.Points) = (Width, Width, pointList);
        // With 50 points the step is 7.2 degrees, so the last point lies at 352.8 and the closed
        // line supplies the final side.
        angle = 360f / pointNum;
    }
}
