namespace Quellmark.Game.Battle;

/// <summary>A slime (nianye) trap that never strikes. The battle builds its slime as an ordinary trap instead.</summary>
public sealed class Tower_Trap_nianye : Tower
{
    public Tower_Trap_nianye(int uid, int id)
        : base(uid, id) => TowerType = ETowerType.ETowerType_trap;

    public override void Update() { }

    protected override void Instance(Template model) => BaseInstance(model);
}
