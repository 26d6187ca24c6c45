namespace Quellmark.Game.Core;

/// <summary>The number format of the counting labels.</summary>
public static class Function
{
    /// <summary>999, 1,234, 12.3K or 12.3M; always cut off, never rounded up.</summary>
    public static string GetNumShowStr(int num) =>
        num switch
        {
            < 1000 => $"{num}",
            < 10_000 => $"{num / 1000},{num % 1000:000}",
            < 10_000_000 => $"{num / 1000}.{num / 100 % 10}K",
            _ => $"{num / 1_000_000}.{num / 100_000 % 10}M",
        };
}
