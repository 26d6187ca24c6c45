namespace Quellmark.Game.Skills;

// Knock-back (jitui), the tile test and the flight angle.
public partial class SkillBase
{
    /// <summary>Pushes the target one tile away from the caster, when that tile is floor.</summary>
    public bool JiTui(BUnitbase play, BUnitbase target)
    {
        if (target.BDie())
            return false;

        var (from, to) = (play.GetPos(), target.GetPos());
        var landing =
            from.Col == to.Col
                ? to with
                {
                    Row = from.Row < to.Row ? to.Row + 1 : to.Row - 1,
                }
                : to with
                {
                    Col = from.Col < to.Col ? to.Col + 1 : to.Col - 1,
                };
        if (!bPosCanuse(landing.Row, landing.Col))
            return false;
        target.SetPosition(landing);
        return true;
    }

    /// <summary>Whether a unit may stand on the tile of that row and column.</summary>
    public bool bPosCanuse(int x, int y) => MapMannager.Instance.GetMapInfo(x, y) == 1;

    /// <summary>The direction in degrees of the way from the second point to the first; 0 for one point twice.</summary>
    public static float angle_360(Vector3 from_, Vector3 to_)
    {
        var (dx, dy) = (from_.X - to_.X, from_.Y - to_.Y);
        var length = MathF.Sqrt(dx * dx + dy * dy);
        if (length == 0)
            return 0;
        var a = MathF.Acos(dx / length) * 180 / MathF.PI;
        return dy < 0 ? -a
            : dy == 0 && dx < 0 ? 180
            : a;
    }
}
