namespace Quellmark.Game.Battle;

/// <summary>The battle's helpers; first of all, the one generator from which every rule of chance draws.</summary>
public static partial class BattleFuncion
{
    private static MersenneTwister? seedRandom;

    // Made at the first draw, because only then is it certain that the host has handed in its seed.
    private static MersenneTwister Generator => seedRandom ??= new MersenneTwister();

    /// <summary>A number from min to max, both included. Equal ends draw nothing.</summary>
    public static int GetRandom(int min, int max)
    {
        if (min == max)
            return max;

        if (max < 0)
        {
            Log.Error($"GetRandom max <0 {max}");
            max = 0;
        }
        return min >= 0 ? (int)Generator.rand((uint)min, (uint)max) : min + (int)Generator.rand(0, (uint)(max - min));
    }

    /// <summary>A number from 0 to 100, both included.</summary>
    public static int GetRandomPCT() => (int)Generator.rand(0, 100);

    public static void SetRandomSeed(int Seed) => seedRandom = new MersenneTwister((uint)Seed);

    /// <summary>Puts a node at its parent's origin, unturned and at its own size.</summary>
    public static void InitializeTransform(Node transform) => transform.ResetPlace();
}
