namespace Quellmark.Game.Battle;

/// <summary>Whether heroes are steered by hand or act by themselves.</summary>
public enum EBattleModel
{
    EBattleModel_hand = 1,
    EBattleModel_auto,
}
