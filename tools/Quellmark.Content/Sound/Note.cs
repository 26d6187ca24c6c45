namespace Quellmark.Content.Sound;

/// <summary>A pitch that begins at <paramref name="Start"/> and is let go after <paramref name="Held"/> seconds.</summary>
internal readonly record struct Note(double Start, double Held, double Hertz, float Gain = 1)
{
    public const double ConcertA = 440;
}
