/*
 * Keeps a unit's identity, nodes and life state, and walks it along a path. StartMove copies the
 * points and enters Move; UpdateUnitState then has to be called in each frame, because a step is
 * measured by Clock.Delta, and it passes on to UpdateMoveState only while there is a model and the
 * state is Move. That method drops points as they are reached and finishes through StopMove, which
 * runs the callback. Position, rotation and scale live on RootTrans, so setting them without a
 * root has no effect.
 */
namespace Quellmark.Game.Battle;

/// <summary>A figure that walks along points and plays clips. The battle uses <see cref="BUnitbase"/> instead.</summary>
public partial class Unit(int uid, EUnitType type) : Life
{
    private const float ArrivalDistance = 0.2f;

    public readonly Dictionary<string, Node> m_BindPoint = [];
    public float MoveSpeed = 1;
    public bool isInstanceOk;

    /// <summary>Where it says that it is while it has no root.</summary>
    public Vector3 tempPosition;

    private readonly List<Vector3> m_vMovePath = [];
    private int m_iUniqueID = uid;
    private EUnitType m_eUnitType = type;
    private int m_iResID;
    private int m_camp;
    private Node? rootTransform;
    private Node? modelTransform;
    private ELifeState m_eUnitState;
    private Action? m_movebackAction;

    public ELifeState m_eunitStateLast { get; private set; }

    public int UID
    {
        get => m_iUniqueID;
        set => m_iUniqueID = value;
    }

    public EUnitType UnitType
    {
        get => m_eUnitType;
        set => m_eUnitType = value;
    }

    public int ResID
    {
        get => m_iResID;
        set => m_iResID = value;
    }

    public int Camp
    {
        get => m_camp;
        set => m_camp = value;
    }

    public Unit? AttackTarget { get; set; }

    public virtual Node? RootTrans
    {
        get => rootTransform;
        set => rootTransform = value;
    }

    public Node? ModelTrans
    {
        get => modelTransform;
        set
        {
            modelTransform = value;
            // The number is copied to the model here, so UID has to be right before the model is
            // assigned; a later change does not reach the component.
            value?.Ensure<UnitComponent>().OwnerUID = UID;
        }
    }

    public virtual Vector3 Position
    {
        get => RootTrans?.Position ?? tempPosition;
        set => RootTrans?.Position = value;
    }

    public virtual Quaternion Rotation
    {
        get => RootTrans?.WorldRotation ?? Quaternion.Identity;
        set => RootTrans?.WorldRotation = value;
    }

    public virtual Vector3 Scale
    {
        get => RootTrans?.Scale ?? Vector3.Zero;
        set => RootTrans?.Scale = value;
    }

    /// <summary>The first node of that name below another, unless that is the other's own name.</summary>
    public static Node? findChildTransform(Node? check, string name) =>
        check?.Tree().FirstOrDefault(node => node.Name == name && node.Name != check.Name);

    public Node? getBindPoint(string name) => m_BindPoint.GetValueOrDefault(name);

    public virtual ELifeState getLifeState() => m_eUnitState;

    /// <summary>
    /// The right side is read before either field is written, so the old state is kept as the last
    /// one. Setting the same state twice makes both equal.
    /// </summary>
    public virtual void setLifeState(ELifeState state) => (m_eunitStateLast, m_eUnitState) = (m_eUnitState, state);

    public virtual void Instance() => isInstanceOk = true;

    public void UpdateUnitState(float fCurrtime)
    {
        if (ModelTrans is not null && m_eUnitState == ELifeState.Move)
            UpdateMoveState(fCurrtime);
    }

    public void StartMove(IReadOnlyList<Vector3> pathlist, Action? moveBack)
    {
        if (pathlist.Count == 0)
            return;
        // Has to come before the path and callback are replaced, so that the interrupted walk
        // still gets its own callback.
        if (m_eUnitState == ELifeState.Move)
            StopMove();

        m_vMovePath.Clear();
        m_vMovePath.AddRange(pathlist);
        m_movebackAction = moveBack;
        setLifeState(ELifeState.Move);
    }

    public void StopMove()
    {
        // Idle must be set before the callback runs: if the callback calls StartMove while the
        // state is still Move, that would call StopMove and the same callback again, without end.
        setLifeState(ELifeState.Idle);
        m_movebackAction?.Invoke();
    }

    public virtual void UpdateMoveState(float fCurrtime)
    {
        // The path runs empty in the call that reaches the last point, so the callback comes one
        // call after the arrival. Idle is set twice on this way, which leaves m_eunitStateLast at
        // Idle too.
        if (m_vMovePath is not [var next, ..])
        {
            setLifeState(ELifeState.Idle);
            StopMove();
            return;
        }

        // With equal X there is no side to turn to, so a leg along Z keeps the present facing.
        if (Position.X != next.X)
            Face(left: Position.X > next.X);
        Position = Position.Approach(next, MoveSpeed * Clock.Delta);
        if (GlobalFunction.XZSqrMagnitude(Position, next) >= ArrivalDistance)
            return;

        // Only the last point is hit exactly. At earlier ones the unit turns off as soon as it is
        // near enough, and goes on from where it stands.
        if (m_vMovePath.Count == 1)
            Position = next;
        m_vMovePath.RemoveAt(0);
    }

    public void SetLeft() => Face(left: true);

    public void SetRight() => Face(left: false);

    /// <summary>
    /// Equal X counts as left. Left gives a hero a scale X of -1 and others 1, and right the
    /// reverse. Face writes the whole scale, so any other size set on the root is replaced by 1.
    /// </summary>
    public void FaceToUnit(Unit unit) => Face(left: Position.X >= unit.Position.X);

    // Heroes are drawn looking right, and everyone else looking left.
    private void Face(bool left) => Scale = new Vector3(left == (UnitType == EUnitType.Hero) ? -1 : 1, 1, 1);
}
