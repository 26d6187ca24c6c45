namespace Quellmark.Engine;

/// <summary>Moves its content under the clip of its node's <see cref="DrawGroup"/>, by dragging or with the wheel.</summary>
public sealed class ScrollView : Component
{
    /// <summary>The child that moves.</summary>
    public Node? Content { get; set; }

    public bool Horizontal { get; set; }

    /// <summary>Room left between the content's ends and the clip.</summary>
    public float Margin { get; set; } = 8;

    /// <summary>Moves the content, but never leaves more than the margin empty where there is content to show.</summary>
    public void ScrollBy(float distance)
    {
        if (
            Content is null
            || Node.Get<DrawGroup>()?.ClipArea is not { } window
            || Bounds.Of(Content, Node) is not { } all
        )
            return;

        var axis = Horizontal ? 0 : 1;
        var least = MathF.Min(0, window.Max[axis] - Margin - all.Max[axis]);
        var most = MathF.Max(0, window.Min[axis] + Margin - all.Min[axis]);
        Content.Position += (Horizontal ? Vector3.UnitX : Vector3.UnitY) * Math.Clamp(distance, least, most);
    }

    protected override void OnCreated()
    {
        // The empty room between the items takes drags as well.
        if (Node.Get<PointerTarget>() is null && Node.Get<DrawGroup>() is { } group)
            Node.Add(new PointerTarget { Size = group.Clip });
    }
}
