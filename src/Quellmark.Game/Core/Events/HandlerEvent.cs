namespace Quellmark.Game.Core;

/// <summary>Handles a game event, with the one parameter that it was raised with.</summary>
public delegate void HandlerEvent(object? param);
