namespace Quellmark.Game.Battle;

/// <summary>The names of the frames on a monster's or a hero turret's sheet.</summary>
public static class SpriteFrames
{
    public const int PerCycle = 4;
    public const int Down = 0;
    public const int Up = 1;
    public const int Left = 2;
    public const int Right = 3;

    private const int PerFacing = 16;

    // Made once, since every monster changes its frame several times a second.
    private static readonly string[] Names = [.. Enumerable.Range(0, 4 * PerFacing + 1).Select(n => "64x_01_" + n)];

    public static string Walking(int facing, int step) => Names[PerFacing * facing + 4 + step];

    public static string Dying(int facing, int step) => Names[PerFacing * facing + 13 + step];

    public static string HeroIdle(int step) => Names[32 + step];

    public static string HeroShooting(int step) => Names[40 + step];
}
