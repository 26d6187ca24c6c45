namespace Quellmark.Game.Core;

/// <summary>Attribute values that would hold for every unit. Nothing writes them.</summary>
public sealed class GlobalAtt : Singleton<GlobalAtt>
{
    private const int Slots = 30;

    public int[] GAtt { get; private set; } = new int[Slots];

    public void Reset() => GAtt = new int[Slots];

    public int GetGlobalAtt(int type) => GAtt[type];
}
