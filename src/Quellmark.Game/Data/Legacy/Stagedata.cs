namespace Quellmark.Game.Data;

/// <summary>A map that is open, and how often it has been entered.</summary>
public sealed class Stagedata
{
    public int id { get; set; }
    public int num { get; set; }
}
