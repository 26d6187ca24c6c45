namespace Quellmark.Engine;

/// <summary>A node that clips move, and the place that it had before they did.</summary>
internal sealed class Bone(Node node)
{
    private readonly Vector3 position = node.Position;
    private readonly Quaternion rotation = node.Rotation;
    private readonly Vector3 scale = node.Scale;
    private readonly float alpha = node.Alpha;
    private Pose shown = Pose.Rest;
    private Pose fadingFrom = Pose.Rest;

    public Pose Wanted { get; set; } = Pose.Rest;

    public void BeginFade() => fadingFrom = shown;

    /// <summary>Shows that share of the way to the wanted pose, and forgets that pose.</summary>
    public void Show(float share)
    {
        shown = fadingFrom.Towards(Wanted, share);
        Wanted = Pose.Rest;
        node.Position = position + new Vector3(shown.Move, 0);
        node.Rotation = rotation * Geometry.ToRotation(new Vector3(0, 0, shown.Turn));
        node.Scale = scale * new Vector3(shown.Scale, 1);
        node.Alpha = alpha * shown.Alpha;
    }
}
