namespace Quellmark.Game.Data;

/// <summary>The kinds of item (suipian: a fragment of a hero).</summary>
public enum EItemType
{
    EItemType_null = 0,
    EItemType_item = 2,
    EItemType_Exp = 6,
    EItemType_weapon = 7,
    EItemType_book = 8,
    EItemType_suipian = 9,
}
