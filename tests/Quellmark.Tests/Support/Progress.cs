using static Quellmark.Game.Battle.EBattleState;

namespace Quellmark.Tests.Support;

/// <summary>Moves a quiet floor on as the player's towers would.</summary>
public static class Progress
{
    /// <summary>Kills the floor's last monster, so that the battle goes to the next floor and its tips.</summary>
    public static void FinishFloor(this TestGame game)
    {
        var battle = Battlelogic.Instance;
        var last = game.Place(510);
        battle.m_num_all = battle.monsternum_current;
        last.DecHp(new DamageResult(-last.MaxHp), default, "", 0);
        game.WaitUntil(() => battle.battleState == EBattleState_NewLayer, 5);
    }

    /// <summary>Clicks a button that a panel being built or faded in will show.</summary>
    public static void ClickWhenShown(this TestGame game, string path)
    {
        game.WaitUntil(() => game.CanClick(path), 5, path);
        game.Click(path);
    }

    /// <summary>The texts of the toasts that are up.</summary>
    public static string[] Toasts(this TestGame game) =>
        [.. game.At("PopWordUI").Children.Where(node => node.Active).Select(node => node.Need<Label>().Text)];
}
