namespace Quellmark.Game.Battle;

/// <summary>The buffs that lie on tiles of the map, one a tile.</summary>
public sealed class MapBuffManager : Singleton<MapBuffManager>
{
    public readonly List<Mapbuff> buffList = [];

    public void AddBuff(int id, int mappos, BUnitbase? addunit)
    {
        if (!buffList.Exists(buff => buff.MapPos == mappos))
            buffList.Add(new Mapbuff(id, mappos, addunit));
    }

    public void RoundTick() => buffList.ForEach(static buff => buff.RoundTick());

    public void Clean()
    {
        buffList.ForEach(static buff => buff.Release());
        buffList.Clear();
    }
}
