/*
 * Checks the battle camera: following a target, laying image effects over the picture, and being
 * dragged and pinched by hand. The first test builds a camera by itself, the others take the one
 * of a quiet battle. Effects are judged by the batches of a painted frame, movement by the node's
 * position and the camera's size.
 */
namespace Quellmark.Tests.BattleTests;

public sealed class CameraTests
{
    [FreshFact]
    public void TheCameraFollowsOnWholeUnitsAndEasesItsSize()
    {
        using var game = TestGame.Empty();
        var node = new Node("camera");
        node.Add<Camera>();
        var arrivals = 0;
        var follower = node.Add(new GameCamera { size = 0.75f, MoveEndAction = () => arrivals++ });
        follower.SetTarget(new Node("goal") { Position = new Vector3(603, -603, 0) }, bRightNow: false);

        game.Step();
        // One step ends on a whole 100 although the target is at 603, and the arrival isn't
        // reported yet.
        Assert.Equal((new Vector3(100, -100, 0), 0), (node.Position, arrivals));
        Assert.Equal(1 - 1 / 30f, follower.camera.Size, 1e-4);

        game.Wait(2);
        // The action has run once, though the camera stood at its target for further steps.
        Assert.Equal((0.75f, 1), (follower.camera.Size, arrivals));
    }

    [FreshFact]
    public void ImageEffectsLayACopyOfThePictureOverItWhileTheyAreOn()
    {
        using var game = new Scenario().PlayQuietly();
        var camera = GameCamera.Instance!;
        Assert.Empty(Overlays());

        camera.SetBloomState(true);
        camera.ShowRadialBlur(0.5f, 2);
        Assert.Equal([Blend.Additive, Blend.Normal], Overlays());

        // With the setting off, asking for bloom takes it away, and the blur has run out by itself
        // within the 0.6 s.
        GlobalVariable.BBloom = false;
        camera.SetBloomState(true);
        game.Wait(0.6);
        Assert.Empty(Overlays());

        static Blend[] Overlays()
        {
            var list = new DrawList();
            App.Paint(list, Display.Size);
            // Keeps the batches that draw a render target with something in it, which is how an
            // effect's copy of the picture shows up.
            return
            [
                .. list
                    .Batches.ToArray()
                    .Where(batch => batch.Texture is RenderTarget { Content.QuadCount: > 0 })
                    .Select(batch => batch.Blend),
            ];
        }
    }

    [FreshFact]
    public void DraggingAndPinchingStopAtTheirLimits()
    {
        using var game = new Scenario().PlayQuietly();
        var camera = GameCamera.Instance!;
        camera.m_bActive = false;
        camera.Node.Add<CameraMove>();

        Input.Press(Display.Size / 2);
        // A move this far is sure to pass the limit, so the position is the limit itself.
        Input.Move(new Vector2(-1e6f));
        game.Wait(0.2);
        Assert.Equal(new Vector3(1715, 600, 0), camera.Node.Position);

        // The first finger is still down. Closing the gap from 300 to 100 raises the size to 1,
        // and opening it to 500 lowers it to 0.5.
        foreach (var (gap, size) in new[] { (300, 0.75f), (100, 1), (500, 0.5f) })
        {
            Input.SecondFinger(Pointer.Position + new Vector2(gap, 0));
            game.Wait(1);
            Assert.Equal(size, camera.camera.Size);
        }
    }
}
