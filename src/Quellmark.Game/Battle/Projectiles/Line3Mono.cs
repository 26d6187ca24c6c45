namespace Quellmark.Game.Battle;

/// <summary>The frost ball, which is thrown at where its target stands.</summary>
public sealed class Line3Mono() : StickingShot(speed: 500, rightEdge: 1000, rideSeconds: 0.05f)
{
    protected override float AngleFrom(Tower from, BUnitbase target) => angle_360(Node.Position, target.PositionMiddle);
}
