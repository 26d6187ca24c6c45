namespace Quellmark.Engine;

/// <summary>Tints what its node draws.</summary>
public sealed class ColorTween() : Tween<Color>(Color.White)
{
    protected override void Apply(float way) => Node.Get<Tinted>()?.Color = Color.Mix(From, To, way);
}
