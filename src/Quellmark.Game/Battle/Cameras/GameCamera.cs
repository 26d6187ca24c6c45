/*
 * Keeps the camera on a target node and brings its size to the wanted one, both once per late
 * tick. SetTarget chooses the node, GoalAt raises its position by UpDistance, and Follow jumps or
 * eases there. The instance registers itself in Instance on creation, through which other
 * components such as CameraMove reach it. The remaining working methods move the parent node or
 * switch the bloom and blur components beside the camera.
 */
namespace Quellmark.Game.Battle;

/// <summary>The battle's camera: it follows a node and eases towards a wanted size.</summary>
public sealed class GameCamera : Component, ILateTicking
{
    private const float ArrivalDistance = 60;

    public Node? m_LookTarget;
    public bool needDamping = true;
    public float damping = 5;
    public float UpDistance;
    public bool m_bActive = true;
    public bool bLockTarget;

    /// <summary>The size towards which the camera eases.</summary>
    public float size = 1;

    /// <summary>Runs once, when a damped follow has come near its goal.</summary>
    public Action? MoveEndAction;

    /// <summary>
    /// False stops the following only; the size goes on easing. m_bActive stops both.
    /// </summary>
    private bool m_bLock = true;

    // Nothing reads these.
    public float distance = 14;
    public float targetDistance = 1;
    public bool BMoveEnd;

    public static GameCamera? Instance { get; private set; }

    public Camera camera => Node.Need<Camera>();

    /// <summary>Whether it follows its target.</summary>
    public bool LockCam
    {
        get => m_bLock;
        set => m_bLock = value;
    }

    public Camera GetCamera() => camera;

    public void SetTarget(Node? trans, bool bRightNow)
    {
        // While bLockTarget is set, calls are dropped and the present target stays.
        if (bLockTarget)
            return;
        m_LookTarget = trans;
        // Jumps to the goal without easing and without running MoveEndAction. A null target leaves
        // the camera where it is.
        if (bRightNow && trans is not null)
            Node.Position = GoalAt(trans);
    }

    public void LateTick()
    {
        if (!m_bActive)
            return;
        if (m_bLock && m_LookTarget is { IsDestroyed: false } target)
            Follow(GoalAt(target));
        // Limits the change to one unit of size per second: from 0.5 towards 1, a tick of 0.02 s
        // gives 0.52.
        camera.Size = Math.Clamp(size, camera.Size - Clock.Delta, camera.Size + Clock.Delta);
    }

    /// <summary>
    /// Moves the parent because Follow rewrites the node's own position; without a parent nothing
    /// happens.
    /// </summary>
    public void SetCameraPos(Vector3 position) => Node.Parent?.WorldPosition = position;

    public void SetCameraRot(Quaternion rotation) => Node.Parent?.WorldRotation = rotation;

    public void SetBloomState(bool state) => FindBloom()?.Enabled = state && GlobalVariable.BBloom;

    public void SetBloomValue(Color colorMix, float threshold, float intensity, float blurSize)
    {
        if (FindBloom() is not { } bloom)
            return;
        (bloom.Color, bloom.Threshold, bloom.Intensity, bloom.BlurSize) = (colorMix, threshold, intensity, blurSize);
        bloom.Enabled = true;
    }

    public void ShowRadialBlur(float time, float strength)
    {
        if (Node.Get<RadialBlur>() is not { } blur)
            return;
        blur.Strength = strength;
        blur.Enabled = true;
        TimerManager.Instance.Once(time, () => blur.Enabled = false);
    }

    public void SetDistance(float d) => distance = 8;

    public void CheckClick() { }

    public void Shake(float time) { }

    protected override void OnCreated() => Instance = this;

    private Vector3 GoalAt(Node target) => target.Position + new Vector3(0, UpDistance, 0);

    private void Follow(Vector3 goal)
    {
        if (!needDamping)
        {
            Node.Position = goal;
            return;
        }

        // The share is capped at 1 so that a long frame cannot overshoot. With damping 5 and 0.02
        // s it is 0.1, so x goes from 100 to 110 on the way to 200.
        var next = Vector3.Lerp(Node.Position, goal, Math.Clamp(Clock.Delta * damping, 0, 1));
        Node.Position = new Vector3((int)next.X, (int)next.Y, 0);
        if (MoveEndAction is { } arrived && Vector3.Distance(Node.Position, goal) < ArrivalDistance)
        {
            // Emptied before the call, so that the callback can set a new action without losing
            // it.
            MoveEndAction = null;
            arrived();
        }
    }

    private Bloom? FindBloom()
    {
        if (!IsDestroyed)
            return Node.Get<Bloom>();
        Log.Error("SetBloomState  gameObject==null");
        return null;
    }
}
