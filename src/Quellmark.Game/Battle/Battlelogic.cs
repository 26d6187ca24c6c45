using static Quellmark.Game.Battle.EBattleState;

namespace Quellmark.Game.Battle;

/// <summary>The battle: it owns the monsters, towers and heroes, steps them, and moves from state to state.</summary>
public sealed partial class Battlelogic : Singleton<Battlelogic>
{
    private const float StartSeconds = 0.5f;
    private const float LongestPlayedFrame = 1;

    /// <summary>The monsters in the order of their spawning, which decides every tie between targets.</summary>
    public readonly List<BUnitbase> UnitList = [];

    /// <summary>The towers in the order of their building.</summary>
    public readonly List<Tower> towerList = [];
    public readonly List<TowerHero> TowerHeroList = [];

    public EBattleState battleState;
    public EBattleState lastState;

    /// <summary>The floor (ceng), from 1.</summary>
    public int Layer;

    /// <summary>Real seconds of play in this process, whatever the game speed.</summary>
    public float GameTime;

    public ShuiJing? shuijing;

    private float stateTime;
    private int enemyUidIndex = 100;

    // Nothing reads these.
    public readonly List<BUnitbase> ActionList = [];
    public readonly List<Node> mapItemList = [];
    public BUnitbase? CurrentActionUnit;
    public EBattleModel battleHandModel = EBattleModel.EBattleModel_hand;
    public bool bSuccess;
    public bool bf = true;
    public int RoundNum;
    public int score;

    /// <summary>Shots fly on between floors, and hang in the air while the player decides.</summary>
    public bool bBulletPlay() => battleState is EBattleState_Start or EBattleState_Play or EBattleState_NewLayer;

    public int GetAUid() => ++enemyUidIndex;

    /// <summary>One frame of the battle.</summary>
    public void Update()
    {
        if (battleState == EBattleState_null)
            return;

        // A slow frame counts whole, unlike in the battle's own time; one that would step the battle a second or more
        // was no play.
        if (Clock.Scale > 0 && Clock.UncappedRealDelta * Clock.Scale < LongestPlayedFrame)
            GameTime += Clock.UncappedRealDelta;
        stateTime -= Clock.Delta;
        switch (battleState)
        {
            case EBattleState_Start:
                UpdateStart();
                break;
            case EBattleState_Play:
                UpdatePlay();
                // A touch must not take the battle out of a floor's end or the run's.
                if (battleState == EBattleState_Play)
                    CheckTouch();
                break;
            case EBattleState_AddTower:
                CheckTouch();
                break;
            case EBattleState_NewLayer:
                StepHeroes();
                break;
        }
    }

    /// <summary>Changes the state and does what entering the new one takes.</summary>
    public void ChangeState(EBattleState state)
    {
        if (hold.Defers(state))
            return;

        (lastState, battleState) = (battleState, state);
        if (state == EBattleState_Play)
            btouchdown = true;
        else
            StopAiming();

        if (state == EBattleState_Start)
        {
            SetUpFloor();
        }
        else if (state == EBattleState_NewLayer)
        {
            Layer++;
            NewTipUI.Instance.Open();
        }
    }

    /// <summary>Steps each in order. One that leaves the list in its own step does not cost the next one its turn.</summary>
    private static void StepEach<T>(List<T> list, Action<T> step)
        where T : class
    {
        for (var i = 0; i < list.Count; )
        {
            var current = list[i];
            step(current);
            if (i < list.Count && list[i] == current)
                i++;
        }
    }

    private void UpdateStart()
    {
        if (stateTime < 0)
        {
            PlayInit();
            if (Layer == 1 && GameData.Instance is { MaxLayer: 1, TeachIndex: 0 })
            {
                battleState = EBattleState_Play;
                OpenTeach();
                return;
            }
            ChangeState(EBattleState_Play);
        }
        StepHeroes();
    }

    private void UpdatePlay()
    {
        StepEach(towerList, static tower => tower.Update());
        StepEach(UnitList, static unit => unit.Update());
        StepHeroes();

        createMonsterCD -= Clock.Delta;
        if (createMonsterCD <= 0)
        {
            createMonsterCD += MCD;
            CreateMonster();
        }
    }

    private void StepHeroes() => StepEach(TowerHeroList, static hero => hero.Update());
}
