namespace Quellmark.Game.Services;

/// <summary>Takes a text that was asked for earlier.</summary>
public delegate void StringGetBack(string text);
