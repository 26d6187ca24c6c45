/*
 * Turns one-finger drags into camera movement and two-finger pinches into a zoom rate. Tick reads
 * the pointer and only records the outcome in mx and my or in distance; LateTick then moves the
 * node or changes the size of the battle camera. m_IsSingleFinger tells LateTick whether a pinch
 * is under way, and Drag also runs with no finger down, which ends the pinch.
 */
namespace Quellmark.Game.Battle;

/// <summary>Lets the player drag a camera about and pinch to zoom. The battle's camera does not carry it.</summary>
public sealed class CameraMove : Component, ITicking, ILateTicking
{
    private const float DragShare = 0.1f;
    private const float ZoomShare = 0.01f;
    private const float SmallestSize = 0.5f;
    private const float LargestSize = 1;
    private const float LargestTabletSize = 0.8f;
    private const float TabletRatio = 0.75f;
    private const float TabletTolerance = 0.05f;

    /// <summary>The rate of the zoom.</summary>
    public float distance = 10;
    public float scaleFactor = 1;
    /// <summary>
    /// Each minimum must not exceed its maximum, or Math.Clamp throws in LateTick.
    /// </summary>
    public float xMin = -350;
    public float xMax = 1715;
    public float yMin = 110;
    public float yMax = 600;

    private Vector2 oldPosition1;
    private Vector2 oldPosition2;
    private Vector2 start;
    private float mx;
    private float my;
    private bool m_IsSingleFinger = true;
    private bool lasttowtouch;

    // Nothing reads these.
    public float maxDistance = 30;
    public float minDistance = 5;
    public bool useMouse = true;
    public Vector2 lastSingleTouchPosition;
    public Vector3 m_CameraOffset;
    public Camera? m_Camera;

    public void Tick()
    {
        if (Pointer.IsOnWidget)
            return;

        if (Pointer.IsDown && Pointer.SecondFinger is { } second)
            Pinch(Pointer.Position, second);
        else
            Drag(Pointer.Position);
    }

    public void LateTick()
    {
        if (mx != 0 || my != 0)
        {
            // A finger that went 30 units left gives mx = 30, so at 0.02 s the node moves 0.06 to
            // its right.
            var moved = Node.Position + (Node.Right * mx + Node.Up * my) * Clock.Delta * DragShare;
            Node.Position = new Vector3(Math.Clamp(moved.X, xMin, xMax), Math.Clamp(moved.Y, yMin, yMax), 0);
            // Cleared so that one recorded drag moves the camera once.
            mx = my = 0;
        }
        else if (!m_IsSingleFinger && GameCamera.Instance?.camera is { } camera)
        {
            // A screen scale between 0.70 and 0.80 counts as a tablet and gets the lower cap.
            var onTablet = MathF.Abs(GlobalScripts.GetScreenScale() - TabletRatio) < TabletTolerance;
            var size = camera.Size + distance * ZoomShare;
            camera.Size =
                distance > 0
                    ? MathF.Min(size, onTablet ? LargestTabletSize : LargestSize)
                    : MathF.Max(size, SmallestSize);
        }
    }

    private void Pinch(Vector2 first, Vector2 second)
    {
        // The first step of a pinch has no earlier finger positions to compare with, so it only
        // stores them.
        if (m_IsSingleFinger)
            distance = 0;
        else if (first != oldPosition1 || second != oldPosition2)
            distance =
                (Vector2.Distance(oldPosition1, oldPosition2) - Vector2.Distance(first, second))
                * scaleFactor
                * Clock.Delta;

        (oldPosition1, oldPosition2) = (first, second);
        (m_IsSingleFinger, lasttowtouch) = (false, true);
    }

    private void Drag(Vector2 finger)
    {
        // On a fresh press, or just after a pinch, start is not from this drag, and using it would
        // make the camera jump.
        if (Pointer.IsDown && !Pointer.WentDown && !lasttowtouch)
            (mx, my) = (start.X - finger.X, start.Y - finger.Y);

        start = finger;
        (m_IsSingleFinger, lasttowtouch) = (true, false);
    }
}
