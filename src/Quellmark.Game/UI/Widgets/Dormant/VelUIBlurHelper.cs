namespace Quellmark.Game.UI;

/// <summary>Shows, on its node's picture, the screen as it was when the node appeared, blurred.</summary>
public sealed class VelUIBlurHelper : Component
{
    private const string NoPicture = "Can't find UITexture.";

    private Picture? mTexure;

    public int width { get; set; } = 128;

    public int height { get; set; } = 128;

    public int blurTimes { get; set; } = 3;

    /// <summary>Without <see cref="UseAllCamerasCapture"/>, only the cameras that draw before this one are captured.</summary>
    public Camera? OwnerCamera { get; set; }

    public bool UseAllCamerasCapture { get; set; } = true;

    // Nothing reads this.
    public bool isFirst { get; set; } = true;

    protected override void OnCreated()
    {
        mTexure = Node.Get<Picture>();
        if (mTexure is null)
            Log.Error(NoPicture);
    }

    protected override void OnActivated()
    {
        if (mTexure is null || Stage.Find(UIRoot.Path) is null)
        {
            Log.Error(mTexure is null ? NoPicture : "Can't find UIRoot.");
            return;
        }

        Release();
        var cameras = Camera
            .All.ToArray()
            .Where(camera => UseAllCamerasCapture || OwnerCamera is null || camera.Order < OwnerCamera.Order);

        // Its own panel is on the stage already, but is no part of what lies behind it.
        var panel = PanelAround(Node) ?? Node;
        var alpha = panel.Alpha;
        panel.Alpha = 0;
        mTexure.Texture = VelUIBlur.CaptureScreenshot(cameras, width, height, blurTimes);
        panel.Alpha = alpha;
        mTexure.Enabled = true;
    }

    protected override void OnDeactivated() => Release();

    private static Node? PanelAround(Node? node) =>
        node is null || node.Parent?.Path is UIRoot.PanelsPath or UIRoot.TipsPath ? node : PanelAround(node.Parent);

    private void Release()
    {
        if (mTexure?.Texture is not RenderTarget shown)
            return;
        VelUIBlur.ReleaseRenderTexture(shown);
        mTexure.Texture = null;
    }
}
