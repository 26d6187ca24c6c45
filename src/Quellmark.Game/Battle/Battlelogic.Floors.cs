/*
 * Runs one floor from its set-up to its end. SetUpFloor takes the wave's figures for the current
 * Layer and sets the count of spawned monsters to zero; each CreateMonster then adds one until
 * m_num_all is reached. DieRemoveEnemy moves on to the next floor once the count is full and
 * UnitList is empty. A called boss works through the same counters and takes the place of the rest
 * of the wave.
 */
using static Quellmark.Game.Battle.EBattleState;

namespace Quellmark.Game.Battle;

// One floor: its wave, its gold, its end, and the boss who can be called in its place.
public sealed partial class Battlelogic
{
    private const int LastFloorWithoutCall = 100;
    private const int CalledBossGold = 2000;

    /// <summary>Seconds between two monsters.</summary>
    public float MCD = 0.6f;

    public StageConfig? stageConfig;

    /// <summary>The hit points of this floor's walkers.</summary>
    public int monsterHP;

    /// <summary>What a kill pays before the player's own bonus.</summary>
    public int addgold = 2;

    public int m_num_all;
    public int monsternum_current;

    private int mid1;
    private int mid2;
    private float createMonsterCD;

    /// <summary>
    /// A wave without a second kind, with mid2 below 1, keeps to the first throughout.
    /// </summary>
    private int LaterKind => mid2 >= 1 ? mid2 : mid1;

    public void PlayInit() => createMonsterCD = MCD;

    public void KillEnemyAddGold(BUnitbase unit)
    {
        var player = GameData.Instance;
        // With addgold 2 and a GoldAdd of 3, a kill pays 5.
        player.AddGold(addgold + player.GoldAdd);
        player.monsternum++;
        player.lastKillnum++;
    }

    public void DieRemoveEnemy(BUnitbase unit)
    {
        UnitList.Remove(unit);
        // An empty list alone is not enough: between two spawns the field may be empty while
        // monsters are still to come.
        if (monsternum_current >= m_num_all && UnitList.Count == 0)
            ChangeState(EBattleState_NewLayer);
    }

    private void SetUpFloor()
    {
        (stageConfig, monsterHP, addgold, mid1, mid2, m_num_all) = Floors.WaveOf(Layer);
        (stateTime, monsternum_current) = (StartSeconds, 0);
        ReleaseMonsters();
        ShowPathNode();
        UpdateLayer();
    }

    private void CreateMonster()
    {
        // Of 5 monsters the first 2 are of kind mid1 and the other 3 of LaterKind, as 5 / 2 rounds
        // down.
        if (monsternum_current < m_num_all)
            Spawn(monsternum_current >= m_num_all / 2 ? LaterKind : mid1, Floors.IsBossFloor(Layer));
    }

    private void Spawn(int kind, bool boss)
    {
        var monster = new Enemy(kind, GetAUid()) { PosIndex = EnemyBornPosInt, bBoss = boss };
        monster.LoadAndInstance();
        UnitList.Add(monster);
        monsternum_current++;
    }

    private void ChangeBoss()
    {
        if (battleState != EBattleState_Play)
            return;

        // The record is checked before the current floor, and both must be above 100.
        if (GameData.Instance.MaxLayer <= LastFloorWithoutCall)
        {
            PopWordUI.Instance.Pop("100层后开启");
        }
        else if (Layer <= LastFloorWithoutCall)
        {
            PopWordUI.Instance.Pop("100层后可召唤");
        }
        else if (!Floors.IsBossFloor(Layer) && !UnitList.Exists(unit => unit.bBoss))
        {
            // The battle stands still while the question is open; AnswerBossCall resumes it on
            // either answer.
            ChangeState(EBattleState_Pause);
            MessageBoxUI.Instance.OpenMassageConfim("召唤当前层对应难度boss\n击杀后额外获得2000金币", AnswerBossCall);
        }
    }

    private void AnswerBossCall(bool confirmed)
    {
        if (confirmed)
        {
            // Enumerates UnitList itself, so ChangDie must not add or remove units during the
            // loop.
            foreach (var monster in UnitList.Where(IsAlive))
            {
                monster.HP = 0;
                monster.RootTrans?.Active = false;
                monster.ChangDie();
            }
            // Spawn raises monsternum_current to at least 1. With m_num_all then set to 1,
            // CreateMonster adds no more, and the floor ends when the list is empty.
            Spawn(LaterKind, boss: true);
            (addgold, m_num_all) = (CalledBossGold, 1);
        }
        ChangeState(EBattleState_Play);
    }
}
