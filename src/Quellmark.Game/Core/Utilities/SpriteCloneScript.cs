namespace Quellmark.Game.Core;

/// <summary>A developer's aid: the space key copies the child named "Sprite".</summary>
public sealed class SpriteCloneScript : Component, ITicking
{
    // Nothing reads this.
    public Node? TargetTrans { get; set; }

    public void Tick()
    {
        if (!Keyboard.WentDown(Key.Space))
            return;
        var copy = Node.At("Sprite").Copy(Node);
        (copy.Position, copy.Scale) = (Vector3.Zero, Vector3.One);
    }
}
