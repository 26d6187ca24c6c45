namespace Quellmark.Engine;

/// <summary>Lays something over what the camera on its node has drawn, made from a small copy of that picture.</summary>
public abstract class ImageEffect : Component
{
    private const int Shrinking = 8;

    private readonly RenderTarget small = new(Display.Width / Shrinking, Display.Height / Shrinking);

    internal void Paint(Camera camera, DrawList list)
    {
        camera.PaintScene(small.Redraw());
        Overlay(list);
    }

    protected abstract void Overlay(DrawList list);

    /// <summary>Stretches the small copy over the picture: zoomed about its centre, shifted by a share of its size.</summary>
    protected void AddCopy(DrawList list, Blend blend, Color color, float zoom, Vector2 shift)
    {
        var toPixels =
            Matrix4x4.CreateScale(list.Size.X, -list.Size.Y, 1) * Matrix4x4.CreateTranslation(new(list.Size / 2, 0));
        list.Add(small, blend, toPixels, Rect.Around(shift, new Vector2(zoom)), new Vector4(0, 0, 1, 1), color, color);
    }
}
