namespace Quellmark.Game.Battle;

/// <summary>The arrow.</summary>
public sealed class LineMono() : StickingShot(speed: 700, rightEdge: 1100, rideSeconds: 0.2f);
