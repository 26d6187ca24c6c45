namespace Quellmark.Game.Data;

/// <summary>A formation of four heroes and their leader.</summary>
public sealed class TeamTagData
{
    public int[] TeamID { get; } = new int[4];
    public int TeamLeader { get; set; }

    public void Save(BinaryWriter writer) => writer.WriteWords([.. TeamID, TeamLeader]);

    public void Load(BinaryReader reader)
    {
        reader.ReadWords(TeamID);
        TeamLeader = reader.ReadInt32();
    }
}
