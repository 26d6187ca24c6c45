namespace Quellmark.Engine;

/// <summary>The box in which a model can be hit, in its node's space.</summary>
public sealed class HitBox : Component
{
    public Vector3 Center { get; set; }

    public Vector3 Size { get; set; } = Vector3.One;
}
