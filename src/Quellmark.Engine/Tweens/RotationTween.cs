namespace Quellmark.Engine;

/// <summary>Turns its node, by degrees about x, y and z.</summary>
public sealed class RotationTween() : Tween<Vector3>(Vector3.Zero)
{
    protected override void Apply(float way) => Node.Angles = Vector3.Lerp(From, To, way);
}
