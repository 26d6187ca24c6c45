namespace Quellmark.Game.Battle;

/// <summary>What steers a shot. A shot flies along its left axis, and frees itself by switching its node off.</summary>
public class BulletBase : Component
{
    public BUnitbase? Target;
    public Tower? tower;

    /// <summary>Map units a second.</summary>
    public float Speed;

    /// <summary>The direction from <paramref name="to"/> back to <paramref name="from"/> in degrees; 0 for one point.</summary>
    public static float angle_360(Vector3 from, Vector3 to) =>
        float.RadiansToDegrees(MathF.Atan2(from.Y - to.Y + 0f, from.X - to.X + 0f));

    public virtual void Init(BUnitbase t, Tower to) => (Target, tower) = (t, to);

    public void LookAt(Vector3 pos) =>
        Node.WorldRotation = Geometry.ToRotation(new(0, 0, angle_360(Node.Position, pos)));
}
