namespace Quellmark.Game.Core;

/// <summary>What a timer runs, and its key: the same method of the same object is the same key.</summary>
public delegate void TimerTickCallback(Timer timer);
