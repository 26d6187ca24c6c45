using System.Collections.Immutable;

namespace Quellmark.Content;

/// <summary>How one frame is made from an SVG file.</summary>
public sealed record FrameRecipe(string Name, string File)
{
    public float PixelsPerUnit { get; init; } = 2;

    public float Outline { get; init; }

    public Vector4 Border { get; init; }

    public bool Tile { get; init; }

    public bool Mirror { get; init; }

    public ImmutableDictionary<string, string> Colors { get; init; } = [];

    public ImmutableDictionary<string, string> Parameters { get; init; } = [];

    public ImmutableList<Pose> Poses { get; init; } = [];

    /// <summary>Whether the frame meets its neighbours or is stretched, so that all of it has to be stored.</summary>
    public bool KeepsMargins => Tile || Border != Vector4.Zero;
}
