/*
 * Walks a unit over the map and plays its sprite frames, as a state machine kept in AIState.
 * Update runs UpdateAI, which in the move state steps towards MoveDesPosition. On arrival the unit
 * goes idle and m_movebackAction runs; for destinations chosen here that is walkOn, which enters
 * the move state again and so picks the next tile. Walking and dying frames share changetime and
 * spriteIndex, which entering death resets.
 */
using static Quellmark.Game.Battle.EAIState;

namespace Quellmark.Game.Battle;

public partial class BUnitbase
{
    private const float ArrivalDistance = 2;
    private const float SlimeDrag = 25;

    public EAIState AIState = EAIState_idle;

    /// <summary>Map units a second.</summary>
    public float MoveSpeed = 80;
    public float SpeedChange;
    public Vector3 MoveDesPosition;
    public Action? m_movebackAction;

    /// <summary>Where it is placed, and then where it was last seen.</summary>
    public Vector3 startPosition;

    public int faceType = SpriteFrames.Down;
    public int spriteIndex;
    public float changetime = 0.1f;
    public float preFramsTime = 0.15f;

    private readonly Action walkOn;
    private Vector3 lastPosition;

    /// <summary>Where its feet are on the map.</summary>
    public Vector3 Position
    {
        get => RootTrans is null ? startPosition : startPosition = RootTrans.Position;
        set => RootTrans?.Position = value;
    }

    /// <summary>The point that towers aim at and measure their range to.</summary>
    public Vector3 PositionMiddle => Position + new Vector3(0, MiddleY, 0);

    public Pos GetVectorPos() => Pos.Under(Position);

    /// <summary>How far it has to go: the tiles left, with the rest of its step as a fraction.</summary>
    public float GetUnitAimDis()
    {
        float tiles = Battlelogic.Instance.GetPathNodeNum(GetVectorPos());
        if (AIState != EAIState_Move)
            return tiles;
        // The fraction stays below one tile: 7 tiles with 40 units of the step left give 7.04, and
        // a step of 1000 or more counts as 0.999.
        var step = Vector3.Distance(Position, MoveDesPosition);
        return tiles + (step < 1000 ? 0.001f * step : 0.999f);
    }

    public void MoveTo(Vector3 pos, Action? back) => (MoveDesPosition, m_movebackAction) = (pos, back);

    public void ChangeAI(EAIState state)
    {
        // A dead monster can enter no state but death, so a late arrival callback cannot set it
        // walking again.
        if (unitType == EUnitType.Monster && BDie() && state != EAIState_die)
            return;

        AIState = state;
        if (state == EAIState_die)
            (dieTime, HP, spriteIndex, changetime) = (1, 0, 0, preFramsTime);
        else if (state == EAIState_Move)
            ChooseDestination();
    }

    public void AiMoveBack() => ChangeAI(EAIState_Move);

    public void UpdateAI()
    {
        switch (AIState)
        {
            case EAIState_idle:
                buffManager.Update();
                // Idle lasts until a frame comes due, and then a route is sought again. A unit
                // without a sprite does not leave idle this way.
                if (StepWalkingFrames())
                    ChangeAI(EAIState_Move);
                break;
            case EAIState_Move:
                buffManager.Update();
                UpdateMove();
                StepWalkingFrames();
                lastPosition = Position;
                break;
            case EAIState_playskill:
                currentskill?.Update();
                break;
            case EAIState_die:
                StepDyingFrames();
                break;
        }
    }

    public void UpdateMove()
    {
        var drag = !BFly && Battlelogic.Instance.bNianyeBottom(Position) ? SlimeDrag : 0;
        Position = Position.Approach(MoveDesPosition, Clock.Delta * (MoveSpeed + SpeedChange - drag));
        ModelPanel?.Depth = (int)MathF.Abs(Position.Y);
        if (GlobalFunction.XZSqrMagnitude(Position, MoveDesPosition) >= ArrivalDistance)
            return;

        // Idle comes first because the callback may set a new state, which would otherwise be
        // overwritten.
        ChangeAI(EAIState_idle);
        m_movebackAction?.Invoke();
    }

    /// <summary>
    /// Fliers head straight for the crystal. Others take the map's next node, or else the second
    /// node of a path searched from here. With neither, the unit goes idle and tries again when a
    /// frame comes due.
    /// </summary>
    private void ChooseDestination()
    {
        var battle = Battlelogic.Instance;
        var (here, crystal) = (GetVectorPos(), battle.AimTargetVector2);
        if (here == crystal)
            battle.ChangeEnd();
        else if (BFly)
            MoveTo(crystal.Foot, walkOn);
        else if (battle.GetNextPathNode(here) is { } next)
            MoveTo(next.Foot, walkOn);
        else if (MapMannager.Instance.FindPath(here, crystal) is [_, var own, ..])
            MoveTo(GetNodeVector3(own), walkOn);
        else
            ChangeAI(EAIState_idle);
    }

    /// <summary>Answers whether a new frame came due. A unit without a sprite has none.</summary>
    private bool StepWalkingFrames()
    {
        if (modelSprite is null)
            return false;

        changetime -= Clock.Delta;
        var position = Position;
        // Whole parts are compared: a move from Y 5.2 to 5.9 counts as level, so X decides, and
        // standing still faces right.
        if ((int)lastPosition.Y == (int)position.Y)
            faceType = lastPosition.X <= position.X ? SpriteFrames.Right : SpriteFrames.Left;
        else
            faceType = lastPosition.Y <= position.Y ? SpriteFrames.Up : SpriteFrames.Down;
        if (changetime > 0)
            return false;

        // Adding keeps the overshoot: 0.02 less a delta of 0.05 is -0.03, and the next frame is
        // due in 0.12.
        changetime += preFramsTime;
        spriteIndex = (spriteIndex + 1) % SpriteFrames.PerCycle;
        modelSprite.Frame = SpriteFrames.Walking(faceType, spriteIndex);
        return true;
    }

    private void StepDyingFrames()
    {
        changetime -= Clock.Delta;
        if (changetime > 0)
            return;

        changetime += preFramsTime;
        modelSprite?.Frame = SpriteFrames.Dying(faceType, spriteIndex);
        if (++spriteIndex < SpriteFrames.PerCycle)
            return;

        // UpdateAI has no case for this state, so later updates do not release the unit again.
        AIState = EAIState_null;
        DieRelease();
    }

    public static Vector3 GetNodeVector3(AStarNode node) => node.Tile.Foot;
}
