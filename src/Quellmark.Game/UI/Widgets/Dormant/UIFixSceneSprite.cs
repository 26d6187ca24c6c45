namespace Quellmark.Game.UI;

/// <summary>Fits the sprite or picture on its node to the screen, once.</summary>
public sealed class UIFixSceneSprite : Component
{
    private const float Overlap = 2;

    public enum ScalcType
    {
        /// <summary>Scaled evenly to the screen's height.</summary>
        等比例放大按照高度,

        /// <summary>Scaled evenly to the screen's width, if the screen is the wider in proportion.</summary>
        等比例放大按照宽度,

        /// <summary>Stretched to the screen's height.</summary>
        只高度拉伸,

        /// <summary>Stretched over the whole screen.</summary>
        全屏拉伸,

        /// <summary>Stretched to the screen's width.</summary>
        只宽度拉伸,
    }

    public ScalcType m_scalcType { get; set; }

    public float device_width { get; private set; }

    public float device_height { get; private set; }

    protected override void OnStarted()
    {
        (device_width, device_height) = (GlobalScripts.ScreenWidth, GlobalScripts.ScreenHeight);
        Enabled = false;
        if (Node.Get<Widget>() is not { NaturalSize: { X: > 0, Y: > 0 } natural } widget)
            return;

        var screenIsWider = device_width * natural.Y > device_height * natural.X;
        var size = m_scalcType switch
        {
            ScalcType.等比例放大按照高度 => natural * device_height / natural.Y,
            ScalcType.等比例放大按照宽度 => screenIsWider ? natural * device_width / natural.X : natural,
            ScalcType.只高度拉伸 => widget.Extent with { Y = device_height },
            ScalcType.全屏拉伸 => new Vector2(device_width + Overlap, device_height + Overlap),
            _ => widget.Extent with { X = device_width },
        };
        widget.Size = Vector2.Round(size, MidpointRounding.ToPositiveInfinity);
        if (m_scalcType <= ScalcType.等比例放大按照宽度 && Node.Above<DrawGroup>() is null)
            Node.Add<DrawGroup>();
    }
}
