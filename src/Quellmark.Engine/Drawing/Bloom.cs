namespace Quellmark.Engine;

/// <summary>Lets the picture's light bleed into its surroundings.</summary>
public sealed class Bloom : ImageEffect
{
    private const int Copies = 4;
    private const float ShiftPerBlurSize = 0.003f;

    public Color Color { get; set; } = Color.White;

    /// <summary>The share of the light that is held back. With no shader to pick out the bright parts, it dims all.</summary>
    public float Threshold { get; set; } = 0.5f;

    public float Intensity { get; set; } = 0.75f;

    public float BlurSize { get; set; } = 1;

    protected override void Overlay(DrawList list)
    {
        var color = Color.Faded(Intensity * (1 - Threshold) / Copies);
        for (var i = 0; i < Copies; i++)
            AddCopy(list, Blend.Additive, color, 1, Geometry.Heading(360f * i / Copies) * BlurSize * ShiftPerBlurSize);
    }
}
