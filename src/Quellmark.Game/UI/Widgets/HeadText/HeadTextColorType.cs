namespace Quellmark.Game.UI;

/// <summary>What a floating text is about. Its colour does not depend on this, but on the tower that hit.</summary>
public enum HeadTextColorType
{
    AddHp,
    DecHp,
    DecRage,
    Miss,
    DeBuff,
    IncBuff,
    Gold,
    Mianyi,
    MP,
}
