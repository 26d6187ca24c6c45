namespace Quellmark.Game.Battle;

/// <summary>An arrow (jian) that remembers its target and does not fly.</summary>
public sealed class JianMono : Component
{
    public BUnitbase? target;
    public Node? targetTrans;

    public void Init(BUnitbase unit) => target = unit;
}
