/*
 * Blends unclamped, so a Curve value above 1 overshoots To.
 */
namespace Quellmark.Engine;

/// <summary>Moves its node.</summary>
public sealed class PositionTween() : Tween<Vector3>(Vector3.Zero)
{
    protected override void Apply(float way) => Node.Position = Vector3.Lerp(From, To, way);
}
