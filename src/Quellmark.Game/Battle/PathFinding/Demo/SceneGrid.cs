namespace Quellmark.Game.Battle;

/// <summary>Marks the node under which the path finder's demonstration builds its walls and markers.</summary>
public sealed class SceneGrid : Component;
