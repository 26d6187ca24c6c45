/*
 * Checks the drawing aids of DebugManager, which put markers and ranges on the stage while isDebug
 * is set, and the script that copies a sprite when Space is pressed. Each test acts on the manager
 * or the input, lets game time pass where needed, and reads the result from the stage.
 */
namespace Quellmark.Tests.CoreTests;

public sealed class DeveloperAidTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty();
    private readonly Node app = new("AppMain");

    private static DebugManager Debug => DebugManager.GetInstace();

    private static IEnumerable<Vector3> Markers =>
        Stage.Roots.Where(node => node.Name == "Marker").Select(node => node.Position);

    [FreshFact]
    public void MarkersReplaceEachOtherAndGoOneAtATime()
    {
        var (a, b) = (Vector3.UnitX, Vector3.UnitY);
        Debug.ShowPostionList([a]);
        Debug.ShowSphere(a, 1);
        Debug.ShowSkillRangeRect(a, Quaternion.Identity, 1, 1);
        Assert.Equal([app], Stage.Roots);

        Debug.isDebug = true;
        Debug.ShowPostionList([b]);
        Debug.ShowPostionList([a, b, a]);
        // Only the first marker at a goes, the second stays, and a position without a marker is
        // ignored.
        Debug.clearPostion([a, Vector3.One]);
        Assert.Equal([b, a], Markers);

        Debug.isDebug = false;
        Debug.clearPostion(b);
        Assert.Equal([b, a], Markers);
        // Unlike clearPostion, this works with isDebug off.
        Debug.clearPostionList();
        Assert.Empty(Markers);
    }

    [FreshFact]
    public void RangesHaveTheirSizeAndLastTwoSeconds()
    {
        Debug.isDebug = true;
        Debug.ShowSphere(Vector3.Zero, 3);
        Debug.ShowSkillRangeRect(Vector3.Zero, Quaternion.Identity, h: 40, w: 20);
        game.Wait(1.9);

        var face = Stage.At("Plane").Need<Picture>("Face");
        // Half the face's extent is a corner, which must lie 10 from the centre across and 20
        // along, half of w and h. Abs makes it the same whichever corner the rotation gives.
        Assert.Equal(
            0,
            Vector3.Distance(new(10, 0, 20), Vector3.Abs(face.Node.ToWorld(new(face.Extent / 2, 0)))),
            0.01
        );
        // The diameter, twice the radius of 3, with a fixed height of 0.3.
        Assert.Equal(new Vector3(6, 0.3f, 6), Stage.At("Sphere").Scale);
        Assert.NotNull(Stage.At("Sphere").Need<Sprite>().LoadedFrame);
        game.Wait(0.2);
        Assert.Equal([app], Stage.Roots);
    }

    [FreshFact]
    public void EachPressOfSpaceCopiesTheSprite()
    {
        _ = new Node("Sprite", app) { Position = Vector3.One, Scale = new(2) };
        app.Add<SpriteCloneScript>();

        // The key stays down for the whole second, yet only one copy may appear. It has its own
        // default position and scale, not the sprite's.
        Input.Key(Key.Space, down: true);
        game.Wait(1);

        Assert.Equal(
            (2, Vector3.Zero, Vector3.One),
            (app.Children.Count, app.Children[1].Position, app.Children[1].Scale)
        );
    }

    public void Dispose() => game.Dispose();
}
