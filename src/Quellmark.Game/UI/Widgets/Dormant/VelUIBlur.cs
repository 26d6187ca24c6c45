namespace Quellmark.Game.UI;

/// <summary>Takes a small, blurred picture of the screen.</summary>
public static class VelUIBlur
{
    private const string HealthBarLayer = "HeadBar";

    /// <param name="blurTimes">How often the picture is halved before it is scaled up again.</param>
    public static RenderTarget CaptureScreenshot(IEnumerable<Camera> cameras, int width, int height, int blurTimes)
    {
        var capture = CreateRenderTexture(width, height);
        var picture = capture.Redraw();
        foreach (var camera in cameras.Where(camera => camera.IsRunning).Distinct())
        {
            var cullingMask = camera.Layers;
            camera.Layers = cullingMask.FindAll(layer => layer != HealthBarLayer);
            camera.Paint(picture);
            camera.Layers = cullingMask;
        }
        return Blur(capture, blurTimes);
    }

    public static RenderTarget CreateRenderTexture(int width, int height) => new(width, height);

    /// <summary>Lets go of what the picture was drawn from; the renderer drops its own copy once that is unused.</summary>
    public static void ReleaseRenderTexture(RenderTarget? texture) => texture?.Redraw();

    private static RenderTarget Blur(RenderTarget sharp, int times) =>
        times <= 0
            ? sharp
            : Blur(sharp.Scaled(Half(sharp.Width), Half(sharp.Height)), times - 1).Scaled(sharp.Width, sharp.Height);

    private static int Half(int length) => (length + 1) / 2;
}
