namespace Quellmark.Game.Battle;

/// <summary>The rows of the tower table, which the rules know by number.</summary>
public static class TowerId
{
    public const int Wall = 1;
    public const int Spikes = 2;
    public const int Slime = 4;
    public const int Poison = 5;
    public const int Arrow = 6;
    public const int Piercer = 7;
    public const int Frost = 8;
    public const int Cannon = 9;
    public const int Lightning = 10;
    public const int Laser = 12;
    public const int Bomb = 13;
    public const int Clamp = 14;
}
