namespace Quellmark.Game.Battle;

/// <summary>Marks an effect that is meant to end by itself. It does nothing.</summary>
public sealed class PEDestoryTimed : Component;

/// <summary>Marks a piece of a map that is meant to repeat. It does nothing.</summary>
public sealed class LoopMapMono : Component;
