namespace Quellmark.Game.Battle;

/// <summary>Fires a copy of its child "Sprite" at a target whenever the space key goes down.</summary>
public sealed class DirectionalArtilleryController : Component, ITicking
{
    public Node? Target;
    public float speed = 10;
    public float min_distance = 0.5f;
    public float HitAngle = 45;
    public bool IsTrace;
    public Node? DirShell;

    // Nothing reads this.
    public Node? ShootPoint;

    public void Tick()
    {
        if (!Keyboard.WentDown(Key.Space) || DirShell is null || Target is null)
            return;

        var shell = DirShell.Spawn(Node).Ensure<DirectionalArtilleryShell>();
        shell.SetShellData(Target, speed, min_distance, HitAngle, IsTrace);
        shell.Shoot();
    }

    protected override void OnCreated() => DirShell = Node.Find("Sprite");
}
