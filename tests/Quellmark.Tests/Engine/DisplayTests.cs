/*
 * Converts points between window and screen in both directions.
 */
namespace Quellmark.Tests.EngineTests;

public sealed class DisplayTests
{
    /// <summary>
    /// In the 2000 by 900 window the picture is 1600 wide between bars of 200, so window (200, 900)
    /// is screen (0, 0), with y counted upwards.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 0, 0, 0, 900)]
    [InlineData(2000, 900, 200, 900, 0, 0)]
    [InlineData(800, 850, 800, 425, 1600, 450)]
    public void AWindowOfAnyShapeMapsOntoTheScreen(int width, int height, int x, int y, int screenX, int screenY)
    {
        Assert.Equal(new Vector2(screenX, screenY), Display.FromWindow(new(x, y), new(width, height)));
        Assert.Equal(new Vector2(x, y), Display.ToWindow(new(screenX, screenY), new(width, height)));
    }
}
