namespace Quellmark.Game.Core;

/// <summary>The steps of the game's top level. The running game enters the main step once and stays there.</summary>
public enum eLogicStep
{
    Logic_Null = -1,
    Logic_Login,
    Logic_Main,
    Logic_Battle,
    Logic_Max,
}
