namespace Quellmark.Game.Battle;

/// <summary>Keeps its node where another is.</summary>
public sealed class FollowTarget : Component, ITicking
{
    public Node? Target;

    public void Tick()
    {
        if (Target is { IsDestroyed: false })
            Node.WorldPosition = Target.WorldPosition;
    }
}
