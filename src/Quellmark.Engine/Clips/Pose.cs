namespace Quellmark.Engine;

/// <summary>How far a clip takes a node from the place that its layout gives it.</summary>
internal readonly record struct Pose(Vector2 Move, float Turn, Vector2 Scale, float Alpha)
{
    public static readonly Pose Rest = new(Vector2.Zero, 0, Vector2.One, 1);

    public Pose Towards(Pose goal, float share) =>
        new(
            Vector2.Lerp(Move, goal.Move, share),
            float.Lerp(Turn, goal.Turn, share),
            Vector2.Lerp(Scale, goal.Scale, share),
            float.Lerp(Alpha, goal.Alpha, share)
        );
}
