/*
 * Exercises small components that are put on scene nodes to time, move, turn, animate or colour
 * them, along with some debugging aids. The tests attach them to fresh nodes, let time pass and
 * compare the nodes with values worked out from the component's fields. Most of the checks depend
 * on when they are made: samples are taken just before and just after a change is due. Two tests
 * run inside a battle scenario and the others in an empty game.
 */
namespace Quellmark.Tests.BattleTests;

public sealed class ScenePartTests
{
    [FreshFact]
    public void NodesShowLateAndHideInTimeAgainAndAgain()
    {
        using var game = TestGame.Empty();
        var (late, once, brief) = (new Node("late"), new Node("once"), new Node("brief"));
        once.Add<ShowWaitTime>();
        brief.Add(new HideWaitTime { WaitTime = 2 });
        brief.Add(new DelayShowmono { obj = late });

        // The second round shows what starts again when the brief node is switched back on: the
        // late node is hidden and delayed anew, while the once node, having appeared, stays
        // visible.
        for (var round = 0; round < 2; round++)
        {
            brief.Active = true;
            game.Wait(0.9);
            Assert.Equal((false, round > 0), (late.Active, once.Active));
            game.Wait(1);
            Assert.True(late.Active && once.Active && brief.Active);
            // This brings the round to 0.9 + 1 + 0.2 = 2.1 seconds, just past the WaitTime of 2.
            game.Wait(0.2);
            Assert.False(brief.Active);
        }
    }

    [FreshFact]
    public void NodesWanderFollowAndFaceTheCamera()
    {
        using var game = new Scenario().PlayQuietly();
        var (wanderer, follower, upright) = (new Node("a"), new Node("b"), new Node("c") { Angles = new(10, 0, 0) });
        wanderer.Add<RandomMove>();
        follower.Add(new FollowTarget { Target = wanderer });
        follower.Add<LookAtCamera>();
        upright.Add<LookAtCameraY>();
        // The camera is turned about two axes to tell the two components apart. The follower takes
        // both angles, while the upright node keeps its own 10 about X and takes only the 30 about
        // Y.
        GameCamera.Instance!.Node.Angles = new Vector3(20, 30, 0);

        var seen = new List<Vector3>();
        // The wait sits in the loop's step, so it also runs after the last sample. The follower is
        // therefore compared with where the wanderer is now, not with the last place in the list.
        for (var i = 0; i < 20; i++, game.Wait(0.5))
            seen.Add(wanderer.Position);

        Assert.Distinct(seen);
        Assert.All(seen, place => Assert.True(MathF.Max(MathF.Abs(place.X), MathF.Abs(place.Y)) <= 15));
        Assert.Equal(wanderer.Position, follower.Position);
        Assert.Equal(new Vector3(20, 30, 0), Vector3.Round(follower.Angles));
        Assert.Equal(new Vector3(10, 30, 0), Vector3.Round(upright.Angles));
    }

    [FreshFact]
    public void ABubblePopsUpAgainAfterAPauseUntilItIsDestroyed()
    {
        using var game = new Scenario().PlayQuietly();
        var node = new Node("bubble");
        var sprite = node.Add(new Sprite { Atlas = "effects" });
        node.Add(new FrameAnimation { Prefix = "boss_ring_" });
        node.Add(new RandomPaopao { ranpos = 1000 });

        game.WaitUntil(() => sprite.Frame == "xxxx", 5);
        var first = node.Position;
        // The bubble starts over at its first frame within 1.6 seconds, at a new random place.
        // With ranpos at 1000 it is very unlikely to hit the same spot twice.
        game.WaitUntil(() => sprite.Frame == "boss_ring_0", 1.6);
        Assert.NotEqual(first, node.Position);

        game.WaitUntil(() => sprite.Frame == "xxxx", 5);
        node.Destroy();
        // Two seconds is longer than the pause of at most 1.6 measured above, so a restart still
        // pending after Destroy would show up as a changed frame.
        game.Wait(2);
        Assert.Equal("xxxx", sprite.Frame);
    }

    [FreshFact]
    public void AMaterialGoesThroughItsFivePhases()
    {
        using var game = TestGame.Empty();
        var node = new Node("glow");
        var material = node.Add<Surface>().Material!;
        // A base of 100 makes it visible that the fade's colours are added to the material's own:
        // 106 is 100 plus the StayColor of 6.
        material.Color = Red(100);
        var fade = node.Add(
            new ChangeMatColor
            {
                StartColor = Red(0),
                MaxColor = Red(10),
                StayColor = Red(6),
                EndColor = Red(2),
                StayTiling = new(3),
                EndTiling = new(5),
            }
        );
        // This node has no Surface, so the component must get through its frames without a
        // material to colour.
        new Node("bare").Add<ChangeMatColor>();
        game.Step();
        game.Wait(0.5);

        // Samples fall in the middle of phases one second long. The first is 100 plus half the way
        // from 0 to 10, so 105; the third is half the way from 10 to 6, so 108; the fifth is half
        // the way from 6 to 2, so 104. The second sample is MaxColor itself, 10. Tiling moves
        // likewise: 4 lies midway between 3 and 5.
        foreach (var (red, tiling) in new[] { (105, 2), (10, 3), (108, 2), (106, 3), (104, 4), (102, 5) })
        {
            Assert.Equal(red, material.Color.R, 0.01);
            Assert.Equal(tiling, material.Tiling.X, 0.01);
            game.Wait(1);
        }
        Assert.False(fade.Enabled);

        static Color Red(float amount) => new(amount, 0, 0);
    }

    [FreshFact]
    public void TheDebugAidsFollowTheirKeyTheirFieldsAndTheirClip()
    {
        using var game = TestGame.Empty();
        var node = new Node("aids") { Position = new Vector3(5, 5, 0) };
        var (straight, jagged, player) = (node.Add<Ribbon>(), node.Add<Ribbon>(), node.Add<ClipPlayer>());
        node.Add(new Clip { Name = "skill_shifa1" });
        node.Add(
            new MoveControl
            {
                fire = node,
                lineRenderer = straight,
                lineRenderer2 = jagged,
            }
        );
        node.Add(new AniPlay { animator = player });
        var setting = node.Add(new MapSetting { FogDensity = 1 });

        Input.Key(Key.L, down: true);
        game.Step();
        // The straight line ends 100 above the node, which stands at Y 5, and the jagged one has
        // six points.
        Assert.Equal((new Vector3(5, 105, 0), 6), (straight.Points[1], jagged.Points.Count));
        Assert.True(player.IsPlaying("skill_shifa1"));

        Input.Key(Key.L, down: false);
        setting.FogDensity = 2;
        game.Step();
        // Letting go of the key hides both lines. The new fog density is not taken over yet, as
        // that needs IsEditor, which is set next.
        Assert.Equal((false, false, 1f), (straight.Enabled, jagged.Enabled, Atmosphere.Current.FogDensity));
        setting.IsEditor = true;
        game.Step();
        Assert.Equal(2, Atmosphere.Current.FogDensity);
    }
}
