namespace Quellmark.Engine;

/// <summary>Measures the room that a tree's widgets take.</summary>
public static class Bounds
{
    /// <summary>The rectangle around the widgets from the node down, in another node's space; null when there is none.</summary>
    public static Rect? Of(Node node, Node? space, bool includeHidden = false)
    {
        Rect? all = null;
        if (node.Get<Widget>() is { } widget)
        {
            var toSpace = Matrix4x4.Identity;
            if (space is not null && !Matrix4x4.Invert(space.WorldMatrix, out toSpace))
                return null;
            all = widget.Area.Transform(node.WorldMatrix * toSpace);
        }
        foreach (var child in node.ChildList)
        {
            if ((child.Active || includeHidden) && Of(child, space, includeHidden) is { } below)
                all = all?.Union(below) ?? below;
        }
        return all;
    }
}
