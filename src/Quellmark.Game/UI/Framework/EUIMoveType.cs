namespace Quellmark.Game.UI;

/// <summary>The direction in which one panel slides out as another slides in.</summary>
public enum EUIMoveType
{
    UIMoveType_none,
    UIMoveType_left,
    UIMoveType_right,
    UIMoveType_down,
}
