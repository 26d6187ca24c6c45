namespace Quellmark.Engine;

/// <summary>The vector sums that .NET lacks. Angles are in degrees, anticlockwise from the x axis.</summary>
public static class Geometry
{
    public static Vector2 Flat(this Vector3 point) => new(point.X, point.Y);

    public static Vector2 Heading(float degrees)
    {
        var (sin, cos) = float.SinCosPi(degrees / 180);
        return new Vector2(cos, sin);
    }

    /// <summary>The point moved towards the goal by the distance, but not beyond it.</summary>
    public static Vector3 Approach(this Vector3 point, Vector3 goal, float distance)
    {
        var left = Vector3.Distance(point, goal);
        return left <= distance || left == 0 ? goal : point + (goal - point) / left * distance;
    }

    /// <summary>From 0 to 180; 0 when either has no direction.</summary>
    public static float AngleBetween(Vector3 a, Vector3 b) =>
        float.RadiansToDegrees(MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b) + 0f));

    /// <summary>The unit direction that share of the way round from one direction to another.</summary>
    public static Vector3 Swing(Vector3 from, Vector3 to, float share)
    {
        // Opposite directions have no shortest way round; one within the screen's plane is preferred.
        var axis = Vector3.Cross(from, to);
        if (axis.LengthSquared() < 1e-12f)
            axis = from.Z == 0 ? Vector3.UnitZ : Vector3.Cross(from, Vector3.UnitX);
        var angle = float.DegreesToRadians(AngleBetween(from, to)) * Math.Clamp(share, 0, 1);
        return Vector3.Normalize(
            Vector3.Transform(from, Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), angle))
        );
    }

    /// <summary>The upright rotation whose forward axis points that way.</summary>
    public static Quaternion Facing(Vector3 way) =>
        Quaternion.CreateFromYawPitchRoll(MathF.Atan2(way.X, way.Z), -MathF.Atan2(way.Y, float.Hypot(way.X, way.Z)), 0);

    /// <summary>The rotation that turns about z, then x, then y.</summary>
    public static Quaternion ToRotation(Vector3 angles)
    {
        var radians = Vector3.DegreesToRadians(angles);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    /// <summary>The reverse of <see cref="ToRotation"/>, with each angle from -180 to 180.</summary>
    public static Vector3 ToAngles(Quaternion rotation)
    {
        const float Upright = 0.99999f;
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var x = MathF.Asin(Math.Clamp(-m.M32, -1, 1));
        return Vector3.RadiansToDegrees(
            MathF.Abs(m.M32) < Upright
                ? new Vector3(x, MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
                : new Vector3(x, MathF.Atan2(-m.M13, m.M11), 0)
        );
    }
}
