namespace Quellmark.Game.Core;

/// <summary>Lets its node survive the loading of a scene.</summary>
public sealed class DoNotDestory : Component
{
    protected override void OnStarted() => Node.Persistent = true;
}
