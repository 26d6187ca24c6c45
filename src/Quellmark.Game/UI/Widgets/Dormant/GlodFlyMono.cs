namespace Quellmark.Game.UI;

/// <summary>A coin has arrived.</summary>
public delegate void GoldFlyBack(GlodFlyMono coin);

/// <summary>A dropped coin: it hops aside, lies for a moment, and flies to its counter.</summary>
public sealed class GlodFlyMono : Component, ITicking
{
    private const float HopDistance = 60;
    private const float ArrivalDistance = 5;

    public enum Phase
    {
        Hopping = 1,
        Lying = 2,
        Flying = 3,
        Arrived = 10,
    }

    /// <summary>What the coin is worth.</summary>
    public int num { get; set; } = 1;

    public GoldFlyBack? FlyBack { get; set; }

    public Vector3 End1Pos { get; private set; }

    /// <summary>Where it flies to, in its parent's space.</summary>
    public Vector3 End2pos { get; set; }

    public Phase state { get; private set; } = Phase.Hopping;

    public float speed { get; set; } = 10;

    /// <summary>How much longer it lies.</summary>
    public float stateTime { get; set; } = 1;

    // Nothing reads this.
    public Vector3 startpos { get; set; }

    public void Tick()
    {
        switch (state)
        {
            case Phase.Hopping when Reaches(End1Pos):
                state = Phase.Lying;
                break;
            case Phase.Lying:
                stateTime -= Clock.Delta;
                if (stateTime < 0)
                    state = Phase.Flying;
                break;
            case Phase.Flying when Reaches(End2pos):
                state = Phase.Arrived;
                FlyBack?.Invoke(this);
                Node.Destroy();
                break;
        }
    }

    protected override void OnStarted() =>
        End1Pos = Node.Position + new Vector3(Chance.InUnitCircle() * HopDistance, 0);

    /// <summary>Moves one step towards the goal, and answers whether it is there.</summary>
    private bool Reaches(Vector3 goal)
    {
        Node.Position = Vector3.Lerp(Node.Position, goal, MathF.Min(Clock.Delta * speed, 1));
        return Vector3.Distance(Node.Position, goal) < ArrivalDistance;
    }
}
