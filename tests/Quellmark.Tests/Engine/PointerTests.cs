/*
 * Feeds presses, moves and releases to a small scene and checks which targets report a click.
 * Targets made by Target write their name to the shared list of clicks, so the list shows both who
 * was hit and in what order. Input is queued first and takes effect as the game steps.
 */
namespace Quellmark.Tests.EngineTests;

public sealed class PointerTests : IDisposable
{
    private static readonly Vector2 Middle = Display.Size / 2;

    private readonly TestGame game = TestGame.Empty();
    private readonly List<string> clicks = [];

    /// <summary>
    /// Field initialisers run before this body, so the game already exists when the camera is
    /// added.
    /// </summary>
    public PointerTests() => new Node("camera").Add<Camera>();

    public void Dispose() => game.Dispose();

    [FreshFact]
    public void TheTopmostShownTargetTakesTheClick()
    {
        var panel = new Node("panel").Add(new DrawGroup { Depth = 1 });
        var top = Target("top", panel.Node);
        Target("under", null);

        game.Press(Middle);
        top.Active = false;
        game.Press(Middle);
        top.Active = true;
        panel.TakesClicks = false;
        game.Press(Middle);
        (panel.TakesClicks, panel.Clip) = (true, new Vector2(20));
        // The press is 30 to the right of the middle: inside the target, which reaches 50, but
        // outside the clip of 20, which reaches 10.
        game.Press(Middle + new Vector2(30, 0));

        Assert.Equal(["top", "under", "under", "under"], clicks);
    }

    [FreshFact]
    public void ClicksWithinOneFrameAllArriveAndOneThatEndsElsewhereIsNone()
    {
        Target("button", null);
        // The second press is let go at the corner, away from the button, so only two of the three
        // count.
        foreach (var end in (Vector2[])[Middle, Vector2.Zero, Middle])
        {
            Input.Press(Middle);
            Input.Release(end);
        }

        var downs = new List<bool>();
        // Six events wait and one is taken per step, which is why the presses and releases
        // alternate in the result.
        while (Input.IsPending)
        {
            game.Step();
            downs.Add(Pointer.WentDown);
        }

        Assert.Equal([true, false, true, false, true, false], downs);
        Assert.Equal(2, clicks.Count);
    }

    [FreshFact]
    public void AButtonSkipsAClickThatComesHardOnTheLastAndSoundsForTheOthers()
    {
        Button.PlaySound = clicks.Add;
        new Node("button").Add(new PointerTarget { Size = new(100) }).Node.Add(new Button { AudioName = "ding" });

        game.Click("button");
        game.Click("button");
        // The second click comes too soon and makes no sound; after 0.3 s the button answers
        // again.
        game.Wait(0.3);
        game.Click("button");

        Assert.Equal(["ding", "ding"], clicks);
    }

    [FreshFact]
    public void DraggingAListScrollsItToItsEndAndClicksNothing()
    {
        var view = new Node("view").Add(new DrawGroup { Clip = new(100) }).Node;
        var item = Target("item", view);
        item.Add(new Sprite { Size = new(100, 300) });
        view.Add(new ScrollView { Content = item, Margin = 0 });

        Input.Press(Middle);
        Input.Move(Middle + new Vector2(0, 400));
        Input.Release(Middle + new Vector2(0, 400));
        game.Wait(0.1);

        // The item is 300 high in a view of 100, so it can move (300 - 100) / 2 = 100 from the
        // middle, however far the drag goes.
        Assert.Equal(100, item.Position.Y);
        Assert.Empty(clicks);
    }

    private Node Target(string name, Node? parent) =>
        new Node(name, parent).Add(new PointerTarget { Size = new(100), Click = () => clicks.Add(name) }).Node;
}
