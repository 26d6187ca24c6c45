namespace Quellmark.Engine;

/// <summary>Fog, ambient light, sky and flares. They mean nothing in a flat picture, so they are only kept.</summary>
public sealed record Atmosphere
{
    /// <summary>How fog thickens with distance.</summary>
    public enum Falloff
    {
        Linear,
        Exponential,
        ExponentialSquared,
    }

    public static Atmosphere Current { get; set; } = new();

    public bool HasFog { get; init; }
    public Color FogColor { get; init; }
    public Falloff FogFalloff { get; init; }
    public float FogDensity { get; init; }
    public float FogStart { get; init; }
    public float FogEnd { get; init; }
    public Color AmbientLight { get; init; }
    public Material? Sky { get; init; }
    public float HaloStrength { get; init; }
    public float FlareStrength { get; init; }
    public float FlareFadeSpeed { get; init; }
}
