namespace Quellmark.Engine;

/// <summary>Finds what a ray meets among the <see cref="HitBox"/>es on the stage.</summary>
public static class Rays
{
    /// <summary>The nearest box that the ray enters within the length. A box around its origin does not count.</summary>
    public static Hit? Cast(Vector3 origin, Vector3 direction, float length = float.PositiveInfinity)
    {
        direction = Vector3.Normalize(direction);
        Hit? nearest = null;
        foreach (
            var box in Stage.Roots.SelectMany(root => root.Tree()).SelectMany(node => node.Components).OfType<HitBox>()
        )
        {
            if (box.IsRunning && DistanceTo(box, origin, direction) is { } distance && distance <= length)
                (nearest, length) = (new Hit(box.Node, origin + direction * distance), distance);
        }
        return nearest;
    }

    private static float? DistanceTo(HitBox box, Vector3 origin, Vector3 direction)
    {
        if (!Matrix4x4.Invert(box.Node.WorldMatrix, out var toLocal))
            return null;

        var start = Vector3.Transform(origin, toLocal) - box.Center;
        var step = Vector3.TransformNormal(direction, toLocal);
        var (enters, leaves) = (float.NegativeInfinity, float.PositiveInfinity);
        for (var axis = 0; axis < 3; axis++)
        {
            var half = box.Size[axis] / 2;
            if (step[axis] != 0)
            {
                var (low, high) = ((-half - start[axis]) / step[axis], (half - start[axis]) / step[axis]);
                enters = MathF.Max(enters, MathF.Min(low, high));
                leaves = MathF.Min(leaves, MathF.Max(low, high));
            }
            else if (MathF.Abs(start[axis]) > half)
            {
                return null;
            }
        }
        return enters >= 0 && enters <= leaves ? enters : null;
    }

    /// <summary>Whose box was met, and where in the world.</summary>
    public readonly record struct Hit(Node Node, Vector3 Point);
}
