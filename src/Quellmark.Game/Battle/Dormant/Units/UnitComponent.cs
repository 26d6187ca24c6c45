namespace Quellmark.Game.Battle;

/// <summary>Says whose model its node is.</summary>
public sealed class UnitComponent : Component
{
    public int OwnerUID;
}
