namespace Quellmark.Engine;

/// <summary>Fades its node and all below it.</summary>
public sealed class AlphaTween() : Tween<float>(1)
{
    protected override void Apply(float way) => Node.Alpha = Math.Clamp(float.Lerp(From, To, way), 0, 1);
}
