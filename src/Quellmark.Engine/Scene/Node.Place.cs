namespace Quellmark.Engine;

public sealed partial class Node
{
    /// <summary>The place in the parent's space. x grows to the right and y upwards.</summary>
    public Vector3 Position { get; set; }

    public Quaternion Rotation { get; set; } = Quaternion.Identity;

    public Vector3 Scale { get; set; } = Vector3.One;

    /// <summary>The rotation as degrees about x, y and z.</summary>
    public Vector3 Angles
    {
        get => Geometry.ToAngles(Rotation);
        set => Rotation = Geometry.ToRotation(value);
    }

    /// <summary>The rotation within the screen's plane, in degrees anticlockwise.</summary>
    public float Angle
    {
        get => Angles.Z;
        set => Angles = new Vector3(0, 0, value);
    }

    public Vector3 WorldPosition
    {
        get => Parent?.ToWorld(Position) ?? Position;
        set => Position = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion WorldRotation
    {
        get => Parent is null ? Rotation : Parent.WorldRotation * Rotation;
        set => Rotation = Parent is null ? value : Quaternion.Conjugate(Parent.WorldRotation) * value;
    }

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, WorldRotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, WorldRotation);

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, WorldRotation);

    /// <summary>From this node's space into its parent's.</summary>
    public Matrix4x4 Matrix
    {
        get
        {
            var matrix = Matrix4x4.CreateScale(Scale);
            if (!Rotation.IsIdentity)
                matrix *= Matrix4x4.CreateFromQuaternion(Rotation);
            matrix.Translation = Position;
            return matrix;
        }
    }

    public Matrix4x4 WorldMatrix => Parent is null ? Matrix : Matrix * Parent.WorldMatrix;

    public Vector3 ToWorld(Vector3 local)
    {
        var inParent = Vector3.Transform(local * Scale, Rotation) + Position;
        return Parent?.ToWorld(inParent) ?? inParent;
    }

    /// <summary>A world point in this node's space. An axis that is scaled to nothing gives 0.</summary>
    public Vector3 ToLocal(Vector3 world)
    {
        var turned = Vector3.Transform((Parent?.ToLocal(world) ?? world) - Position, Quaternion.Conjugate(Rotation));
        return Vector3.ConditionalSelect(Vector3.Equals(Scale, Vector3.Zero), Vector3.Zero, turned / Scale);
    }

    /// <summary>Puts the node on its parent's origin, unturned and unscaled.</summary>
    public void ResetPlace() => (Position, Rotation, Scale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
}
