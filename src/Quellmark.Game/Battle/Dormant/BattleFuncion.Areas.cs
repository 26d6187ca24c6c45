namespace Quellmark.Game.Battle;

// Tests on the ground plane of a three-dimensional scene, which is x and z; and searches for components.
public static partial class BattleFuncion
{
    /// <param name="angel">The sector's whole opening in degrees.</param>
    /// <param name="r">Its radius, which alone is measured in x and y.</param>
    public static bool chenkInSector(Vector3 startPos, Vector3 dirPos, float angel, float r, Vector3 checkpos) =>
        GlobalFunction.XZSqrMagnitude(startPos, checkpos) <= r
        && Geometry.AngleBetween(checkpos - startPos, dirPos - startPos) < angel / 2;

    /// <summary>The rectangle runs from its start along <paramref name="dir"/>, whose own length counts too.</summary>
    public static bool checkInRectange(Vector3 check, Vector3 rcStartPos, Vector3 dir, float rcLength, float width)
    {
        var left = rcStartPos + Vector3.Normalize(new Vector3(-dir.Z, dir.Y, dir.X)) * width / 2;
        var right = rcStartPos + Vector3.Normalize(new Vector3(dir.Z, dir.Y, -dir.X)) * width / 2;
        return checkPointInRect([left, left + dir * rcLength, right + dir * rcLength, right], check);
    }

    /// <summary>The rectangle lies around its start, turned by the angles <paramref name="dir"/>.</summary>
    public static bool checkInRectange_Center(
        Vector3 check,
        Vector3 rcStartPos,
        Vector3 dir,
        float rcLength,
        float width
    )
    {
        return checkPointInRect([Corner(-1, -1), Corner(-1, 1), Corner(1, 1), Corner(1, -1)], check);

        Vector3 Corner(int x, int z) =>
            rcStartPos + Vector3.Transform(new Vector3(x * rcLength, 0, z * width) / 2, Geometry.ToRotation(dir));
    }

    /// <summary>Whether the point lies in the polygon; its left and lower edges count as inside.</summary>
    public static bool checkPointInRect(IReadOnlyList<Vector3> points, Vector3 Checkpoint)
    {
        var inside = false;
        for (int i = 0, j = points.Count - 1; i < points.Count; j = i++)
        {
            var (a, b) = (points[i], points[j]);
            inside ^=
                Checkpoint.X < b.X != Checkpoint.X < a.X
                && Checkpoint.Z < (b.Z - a.Z) * (Checkpoint.X - a.X) / (b.X - a.X) + a.Z;
        }
        return inside;
    }

    public static bool CheckInRange(Vector3 vSrcPos, Vector3 vTargetPos, float fRange) =>
        ((vTargetPos - vSrcPos) with { Y = 0 }).LengthSquared() <= fRange * fRange;

    public static bool ChildsIsHaveComponent<T>(Node? transform)
        where T : class => transform?.Tree().Any(node => node.Get<T>() is not null) == true;

    /// <summary>The node itself if it has the component, or else its first child with one somewhere under it.</summary>
    public static Node? GetTransChildsIsHaveComponent<T>(Node? transform)
        where T : class =>
        transform?.Get<T>() is not null ? transform : transform?.Children.FirstOrDefault(ChildsIsHaveComponent<T>);
}
