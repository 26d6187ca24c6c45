/*
 * Exercises the scene tree and its frame loop: the life of components, copying and moving nodes,
 * changing scenes, and timing. Most tests build nodes on the running game, step or wait, and
 * compare the outcome. Where the order of events matters, a Witness component or a delayed action
 * writes words to the shared list.
 */
namespace Quellmark.Tests.EngineTests;

public sealed class SceneTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty();
    private readonly List<string> heard = [];

    public void Dispose() => game.Dispose();

    [FreshFact]
    public void AComponentHearsEachStepOfItsLifeOnceAndInOrder()
    {
        var parent = new Node("parent") { Active = false };
        new Node("child", parent).Add(new Witness { Hear = heard.Add });
        // Under an inactive parent the component hears nothing, not even that it was created.
        Assert.Empty(heard);

        parent.Active = true;
        game.Step();
        parent.Active = false;
        game.Step();
        parent.Active = true;
        game.Step();
        parent.Destroy();
        // The marker shows what waits for the next step: "off" comes at once with Destroy,
        // "destroyed" only in the step after it.
        heard.Add("frame");
        game.Step();

        Assert.Equal("created on started tick late off on tick late off frame destroyed", string.Join(' ', heard));
        Assert.Null(Stage.Find("parent"));
    }

    [FreshFact]
    public void AComponentThatThrowsCostsTheOthersNothing()
    {
        game.AllowsExceptions = true;
        // Throws on "tick" alone, so the component gets through its creation and start first. It
        // is added before the good one, whose tick shows that the frame went on.
        new Node("bad").Add(
            new Witness { Hear = step => _ = step is "tick" ? throw new InvalidOperationException("oops") : 0 }
        );
        new Node("good").Add(new Witness { Hear = heard.Add });

        game.Step();

        Assert.Contains("tick", heard);
        Assert.Contains("oops", Assert.Single(game.Logged.Exceptions));
    }

    [FreshFact]
    public void ACopyHasItsOwnListsAndPointsIntoItself()
    {
        var original = new Node("view");
        original.Add(new ScrollView { Content = new Node("content", original), Margin = 3 });
        original.Add(new Ribbon { Points = [Vector3.One] });

        // The content is a child of the original, so the copy must point at its own child and not
        // at the original's.
        var copy = original.Copy(null, "copy");
        copy.Need<Ribbon>().Points.Clear();

        Assert.Equal(("copy/content", 3), (copy.Need<ScrollView>().Content?.Path, copy.Need<ScrollView>().Margin));
        Assert.Single(original.Need<Ribbon>().Points);
    }

    [FreshFact]
    public void MovingANodeCanKeepItsPlaceInTheWorld()
    {
        var frame = new Node("frame")
        {
            Position = new(10, 0, 0),
            Angle = 90,
            Scale = new(2),
        };
        var node = new Node("node") { Position = new(10, 8, 0) };

        node.MoveUnder(frame, keepWorldPlace: true);

        // In the world the node is (0, 8) away from the frame. Turned back by 90 degrees that is
        // (8, 0), and halved for the scale of 2 it is (4, 0).
        Assert.InRange(Vector3.Distance(new(4, 0, 0), node.Position), 0, 1e-4);
        // The angle may read as 270 or as -90, which are the same turn.
        Assert.Equal(-90, node.Angle > 180 ? node.Angle - 360 : node.Angle, tolerance: 1e-3);
    }

    [FreshFact]
    public void ASceneReplacesAllButThePersistentAndAMissingOneEndsTheGame()
    {
        _ = new Node("kept") { Persistent = true };
        _ = new Node("dropped");

        // The children of the scene's blueprint become the roots, so "scene" itself is not among
        // them.
        Stage.LoadScene(new Template(new Blueprint("scene", [], [], [new Blueprint("new", [], [], [])])));
        Assert.Equal(["kept", "new"], Stage.Roots.Select(root => root.Name));

        Stage.LoadScene("Nowhere");
        Assert.Contains("\"Nowhere\" is missing", App.Failure);
    }

    [FreshFact]
    public void RoutinesAndTweensFollowTheGameSpeedUnlessOnRealTime()
    {
        var node = new Node("node");
        var owner = node.Add(
            new PositionTween
            {
                To = new(100, 0, 0),
                Duration = 4,
                AutoPlay = true,
            }
        );
        node.Add(
            new AlphaTween
            {
                From = 0,
                Duration = 4,
                AutoPlay = true,
                RealTime = true,
            }
        );
        owner.After(1.9f, () => heard.Add("early"));
        owner.After(3, () => heard.Add("orphaned"));
        // At double speed one second of waiting is two of game time: the position is 2/4 of the
        // way to 100, while the alpha on real time is 1/4 of the way. The action at 1.9 has run
        // and the one at 3 has not.
        Clock.Scale = 2;

        game.Wait(1);
        Assert.Equal(50, node.Position.X, tolerance: 0.01);
        Assert.Equal(0.25, node.Alpha, tolerance: 0.01);

        node.Destroy();
        // Game time passes 3 here, but the owner is gone and its action with it.
        game.Wait(1);
        Assert.Equal(["early"], heard);
    }

    [FreshFact]
    public void ASlowFrameCountsAsTheLongestAllowed()
    {
        // A frame of three seconds moves the clock by only 0.05, so a stall can't make the game
        // leap.
        App.RunFrame(3);

        Assert.Equal(0.05f, Clock.Now);
    }

    /// <summary>
    /// Passes each callback on as a word, so that a test can compare a whole life as one line.
    /// </summary>
    private sealed class Witness : Component, ITicking, ILateTicking
    {
        public required Action<string> Hear { get; init; }

        public void Tick() => Hear("tick");

        public void LateTick() => Hear("late");

        protected override void OnCreated() => Hear("created");

        protected override void OnActivated() => Hear("on");

        protected override void OnStarted() => Hear("started");

        protected override void OnDeactivated() => Hear("off");

        protected override void OnDestroyed() => Hear("destroyed");
    }
}
