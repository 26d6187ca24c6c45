namespace Quellmark.Game.UI;

/// <summary>A hero figure of the main screen, which walks where it is sent and faces its way.</summary>
public sealed class MainHeromono : Component, ITicking
{
    public const int Size = 130;

    private const float DepthPerHeight = 0.0001f;
    private const float ArrivedWithin = 5;

    /// <summary>What the figure is doing.</summary>
    public enum PlayerState
    {
        idle,
        move,
        attack,
        death,
    }

    /// <summary>Its walking speed, in units a second.</summary>
    public float _charMS { get; set; } = 130;

    public PlayerState _playerState { get; private set; }

    /// <summary>Where it walks to, in its parent's space.</summary>
    public Vector3 _goalPos { get; private set; }

    public ClipPlayer? animator { get; private set; }

    /// <summary>Its scale.</summary>
    public int size { get; set; } = Size;

    public void SetMovePos(Vector3 point)
    {
        (_goalPos, _playerState) = (point, PlayerState.move);
        animator?.Play("Run");
    }

    public void Tick()
    {
        // Figures lower on the screen stand in front.
        Node.Position = Node.Position with
        {
            Z = Node.Position.Y * DepthPerHeight,
        };
        if (_playerState != PlayerState.move)
            return;

        var way = new Vector3(_goalPos.X - Node.Position.X, _goalPos.Y - Node.Position.Y, 0);
        if (way.LengthSquared() < ArrivedWithin)
        {
            animator?.Play("idle");
            _playerState = PlayerState.idle;
            return;
        }
        Node.Position += Vector3.Normalize(way) * _charMS * Clock.Delta;
        if (way.X != 0)
            Node.Scale = new Vector3(way.X > 0 ? -size : size, size, 1);
    }

    protected override void OnCreated()
    {
        animator = Node.Find("UnitRoot")?.Get<ClipPlayer>();

        // The depth of z is kept, but what puts the lower figures in front here is their draw group.
        Node.Ensure<DrawGroup>().FollowsHeight = true;
    }

    protected override void OnActivated()
    {
        if (_playerState == PlayerState.move)
            animator?.Play("Run");
    }
}
