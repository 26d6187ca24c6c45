/*
 * Blends each axis on its own, unclamped, between two scales.
 */
namespace Quellmark.Engine;

/// <summary>Scales its node.</summary>
public sealed class ScaleTween() : Tween<Vector3>(Vector3.One)
{
    protected override void Apply(float way) => Node.Scale = Vector3.Lerp(From, To, way);
}
