/*
 * Drives the scripts that move or draw projectiles (missile, lobbed shell, ray, throw and homing
 * shot) through simulated game time and checks where they end up. The missile test needs a full
 * battle with a wall tower to fire from; the others build bare nodes in an empty game. A test adds
 * the script, lets time pass with Step, Wait or WaitUntil, and then reads positions, points or
 * state. The game is held in a using declaration, so it is disposed when the test method ends.
 */
namespace Quellmark.Tests.BattleTests;

public sealed class ProjectileScriptTests
{
    [FreshFact]
    public void AMissileTurnsRoundToItsTargetAndVanishesWithoutDamage()
    {
        using var game = new Scenario { Towers = [(TowerId.Wall, 305, 1)] }.PlayQuietly();
        var monster = game.Place(810);

        BulletManager.Instance.CreateBullet(
            "j_jian_modelpkg",
            monster,
            Battlelogic.Instance.towerList[0],
            BulletKind.Missile
        );
        game.WaitUntil(() => BulletManager.Instance.BulletObjList is [{ Active: false }], 10);

        Assert.InRange(Vector3.Distance(BulletManager.Instance.BulletObjList[0].Position, monster.Position), 0, 10);
        Assert.Equal(0, monster.Damage());
    }

    [FreshFact]
    public void TheSpaceKeyLobsAShellThatFollowsItsTarget()
    {
        using var game = TestGame.Empty();
        var (gun, target) = (new Node("gun"), new Node("target") { Position = new Vector3(20, 0, 0) });
        // This child takes index 0 of the gun, which is why the shell fired below is found at
        // Children[1].
        _ = new Node("Sprite", gun);
        gun.Add(new DirectionalArtilleryController { Target = target, IsTrace = true });

        Input.Key(Key.Space, down: true);
        game.Wait(1);
        var shell = gun.Children[1];
        Assert.True(shell.Position is { X: > 5, Y: > 3 });
        // Moving the target in mid-flight is what tests IsTrace: a shell aimed once at the old
        // place would end at (20, 0, 0) and fail the last check.
        target.Position = new Vector3(25, 0, 5);

        game.WaitUntil(() => shell.IsDestroyed, 5);
        Assert.Equal(target.Position, shell.Position);
    }

    [FreshFact]
    public void TheRayReachesTheNearestBoxZigzagsAndFadesAway()
    {
        using var game = TestGame.Empty();
        new Node("camera").Add<Camera>();
        // The far box is created before the near one, so taking the first box found would fail.
        // The box at -5 lies behind the muzzle, which is turned by 90 degrees to look along X.
        foreach (var x in (int[])[30, 11, -5])
            new Node("wall") { Position = new Vector3(x, 0, 0), Scale = new Vector3(1.8f) }.Add<HitBox>();
        var ray = new Node("muzzle") { Angles = new Vector3(0, 90, 0) }.Add(
            new EmissionRayCtrl
            {
                LineRayTemplate = new Node("ray").Add<Ribbon>(),
                EleLightningTemplate = new Node("bolt").Add<Ribbon>(),
                HitTemplate = new Node("hit"),
                bHaveEleLight = true,
                CD = 5,
            }
        );
        game.Step();

        game.Press(new Vector2(250, Display.Height - 250));
        game.WaitUntil(() => ray.LifeSate == EmissionLifeSate.Keep, 1);
        // The near box is centred on 11 and 1.8 wide, so its face is at 11 - 1.8 / 2 = 10.1.
        Assert.Equal(10.1, ray.HitInstance!.WorldPosition.X, 0.01);
        Assert.Equal([1, -1, 1, -1, 1], ray.EleLightningInstance!.Points.Select(point => MathF.Sign(point.Z)));

        game.WaitUntil(() => ray.State == FireState.Off, 1);
        // A FireBegin this soon after the last shot has no effect: the state stays Off and the ray
        // gets no points.
        ray.FireBegin();
        Assert.Equal((FireState.Off, 0), (ray.State, ray.LineRayInstance!.Points.Count));
        ray.Enabled = false;
        game.Step();
        Assert.Null(game.Find("ddd"));
    }

    [FreshFact]
    public void AThrowRepeatsUntilItStrays()
    {
        using var game = TestGame.Empty();
        var thrown = new Node("stone").Add<ParabolaMono>();
        // Nothing has called Shoot yet, so the component must start its first throw by itself.
        // Coming back to exactly zero then shows that the throw starts over.
        game.WaitUntil(() => thrown.Node.Position is { X: > 90, Y: > 30 }, 1);
        game.WaitUntil(() => thrown.Node.Position == Vector3.Zero, 1);

        thrown.Shoot(Vector3.Zero, new Vector3(5000, 0, 0));
        game.Wait(0.2);

        Assert.True(thrown.bend);
    }

    [FreshFact]
    public void AHomingShotRisesThenFindsItsTargetWithItsRingAroundIt()
    {
        using var game = TestGame.Empty();
        var (shot, target) = (new Node("shot"), new Node("target") { Position = new Vector3(900, 0, 0) });
        shot.Add<ZhuizongMono>().Shoot(target);
        shot.Add<LineRender_Circle>();

        game.Wait(0.4);
        // The target lies along X, so X still being 0 proves that the shot first climbs straight
        // up.
        Assert.True(shot.Position is { X: 0, Y: > 15 });
        game.WaitUntil(() => Vector3.Distance(shot.Position, target.Position) < 5, 30);

        var ring = shot.Need<Ribbon>().Points;
        // The points are read after the flight, so a distance of 2 from the shot's present
        // position shows that the ring travelled with it.
        Assert.Equal(50, ring.Distinct().Count());
        Assert.All(ring, point => Assert.Equal(2, Vector3.Distance(point, shot.Position), 0.01));
    }
}
