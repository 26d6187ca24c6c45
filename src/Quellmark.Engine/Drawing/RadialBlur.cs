namespace Quellmark.Engine;

/// <summary>Smears the picture outwards from its centre.</summary>
public sealed class RadialBlur : ImageEffect
{
    private const int Copies = 4;
    private const float ZoomPerStrength = 0.015f;

    public float Strength { get; set; } = 1;

    protected override void Overlay(DrawList list)
    {
        // Each copy covers less, so that all end up with the same weight.
        for (var i = 1; i <= Copies; i++)
            AddCopy(list, Blend.Normal, Color.White.Faded(1f / (i + 1)), 1 + i * Strength * ZoomPerStrength, default);
    }
}
