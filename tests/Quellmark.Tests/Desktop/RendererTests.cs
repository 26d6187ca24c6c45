/*
 * Draws coloured squares through the renderer, photographs them and compares single pixels. Square
 * places a picture 100 wide at x, and AssertColor reads the pixel at x from the centre on the
 * middle row. The second photograph follows a repaint of the render target, so it shows whether a
 * changed texture reaches the screen.
 */
using Quellmark.Desktop;
using SkiaSharp;

namespace Quellmark.Tests.DesktopTests;

public sealed class RendererTests
{
    // One test, since a process has only one video system for all of its tests.
    [FreshFact]
    public void ItBlendsClipsSmoothsAndFollowsChangedTextures()
    {
        using var game = TestGame.Empty();
        using var photographer = new Photographer();
        new Node("camera").Add<Camera>();
        Square(0, new Color(0.4f, 0, 0));
        Square(0, Color.Blue.Faded(0.5f));
        Square(200, new Color(0.4f, 0, 0));
        Square(200, Color.Blue.Faded(0.5f)).Blend = Blend.Additive;
        Square(400, Color.White).Node.Add(new DrawGroup { Clip = new(20) });
        var target = new RenderTarget(2, 1);
        Square(-200, Color.White).Texture = target;
        PaintRightHalf(target, Color.Green);

        using var first = photographer.Take();
        // Half-transparent blue over red 0.4 leaves 102 / 2 = 51 red and adds 128 blue. Additive
        // blending keeps all 102 of the red.
        AssertColor(first, 0, (51, 0, 128));
        AssertColor(first, 200, (102, 0, 128));
        // The clip is 20 wide around 400 and ends at 410. The square reaches 450, so without the
        // clip 415 would be white.
        AssertColor(first, 405, (255, 255, 255));
        AssertColor(first, 415, (0, 0, 0));
        AssertColor(first, -155, (0, 255, 0));
        AssertColor(first, -245, (0, 0, 0));

        PaintRightHalf(target, Color.Red);
        using var second = photographer.Take();
        AssertColor(second, -155, (255, 0, 0));
        // The target's two pixels are stretched over 100, so their centres lie at -225 and -175.
        // Halfway between them smoothing gives about 127, where unsmoothed pixels would give 0 or
        // 255.
        Assert.InRange(second.GetPixel(Display.Width / 2 - 200, Display.Height / 2).Red, 100, 155);
    }

    private static Picture Square(float x, Color color) =>
        new Node("square") { Position = new(x, 0, 0) }.Add(
            new Picture
            {
                Texture = Texture.White,
                Size = new(100),
                Color = color,
            }
        );

    private static void PaintRightHalf(RenderTarget target, Color color) =>
        target
            .Redraw()
            .Add(
                Texture.White,
                Blend.Normal,
                Matrix4x4.Identity,
                new Rect(new(1, 0), new(2, 1)),
                new(0, 0, 1, 1),
                color,
                color
            );

    private static void AssertColor(SKBitmap photo, int x, (int R, int G, int B) expected)
    {
        var pixel = photo.GetPixel(Display.Width / 2 + x, Display.Height / 2);
        var difference = new Vector3(pixel.Red - expected.R, pixel.Green - expected.G, pixel.Blue - expected.B);
        // A small distance is allowed for rounding in the blending.
        Assert.True(difference.Length() < 4, $"At {x} it is {pixel}, not {expected}.");
    }
}
