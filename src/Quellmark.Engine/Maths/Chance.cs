namespace Quellmark.Engine;

/// <summary>Random numbers for looks. Drawing from it never changes the course of a battle.</summary>
public static class Chance
{
    private static Random random = new();

    /// <summary>A number from 0 up to, but not including, 1.</summary>
    public static float Share() => random.NextSingle();

    public static float Between(float low, float high) => low + (high - low) * Share();

    /// <summary>A whole number from low to high, both included.</summary>
    public static int Whole(int low, int high) => (int)random.NextInt64(low, high + 1L);

    public static Vector2 InUnitCircle() => Geometry.Heading(Between(0, 360)) * MathF.Sqrt(Share());

    internal static void Seed(int seed) => random = new Random(seed);
}
