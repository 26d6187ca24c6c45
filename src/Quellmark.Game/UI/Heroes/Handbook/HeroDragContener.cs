namespace Quellmark.Game.UI;

/// <summary>Marks where a hero's icon may be dropped. It does nothing of itself.</summary>
public sealed class HeroDragContener : Component;
