namespace Quellmark.Engine;

/// <summary>Where and how strongly a drawable shows in one camera's picture.</summary>
/// <param name="ToPixels">From its node's space into the picture.</param>
/// <param name="WorldToPixels">From the world into the picture.</param>
/// <param name="Alpha">The product of the opacities of its node and those above it.</param>
public readonly record struct Placement(Matrix4x4 ToPixels, Matrix4x4 WorldToPixels, float Alpha);
