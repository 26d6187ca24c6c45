namespace Quellmark.Game.Core;

/// <summary>Hears of an event in an object pool.</summary>
public delegate void CallBackObjPool();
