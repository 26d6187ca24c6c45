namespace Quellmark.Game.Battle;

public sealed partial class Battlelogic : Singleton<Battlelogic>
{
    /// <summary>The battle as the save file or a new game gave it. Saving does not refresh it.</summary>
    public BattleData bdata { get; } = new();

    /// <summary>The current floor, from 1.</summary>
    public int Layer { get; set; }

    /// <summary>The seconds of play since the process started, whatever the game speed.</summary>
    public float GameTime { get; set; }

    public void Save(BinaryWriter writer)
    {
        writer.Write(bdata.layer);
        writer.Write(bdata.Towers.Count());
        foreach (var (id, position, level) in bdata.Towers)
            writer.WriteWords(id, position, level);
    }
}
