/*
 * Holds a colour as four floats and combines colours channel by channel, opacity included; nothing
 * is clamped, so sums and products can leave the range 0 to 1.
 */
using System.Globalization;

namespace Quellmark.Engine;

/// <summary>Red, green, blue and opacity, each from 0 to 1 and not multiplied together.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Blue = new(0, 0, 1);
    public static readonly Color Yellow = new(1, 1, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    public static Color FromBytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>Reads six or eight hexadecimal digits.</summary>
    public static bool TryParseHex(ReadOnlySpan<char> digits, out Color color)
    {
        // Set before any check, so a failed parse leaves the caller with opaque white.
        color = White;
        if (digits.Length is not (6 or 8) || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var bits))
            return false;

        // Six digits carry no opacity: they move up one byte and FF fills the lowest, so FF8000
        // becomes FF8000FF, which is opaque.
        if (digits.Length == 6)
            bits = bits << 8 | 0xFF;
        color = FromBytes((byte)(bits >> 24), (byte)(bits >> 16), (byte)(bits >> 8), (byte)bits);
        return true;
    }

    /// <summary>
    /// A share outside 0 to 1 extrapolates beyond the two colours instead of stopping at either.
    /// </summary>
    public static Color Mix(Color from, Color to, float share) => from * (1 - share) + to * share;

    public Color Faded(float opacity) => this with { A = A * opacity };

    public static Color operator +(Color a, Color b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color operator *(Color a, float b) => new(a.R * b, a.G * b, a.B * b, a.A * b);
}
